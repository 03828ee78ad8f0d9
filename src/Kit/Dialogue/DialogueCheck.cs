/*
 * Goes through the speakers and then every conversation the library names, and hands each fault
 * back as an exception that is not thrown, with its file and field. The overloads of Faults narrow
 * from a file to its conversation to a single line, and extend the field path on the way. Scripts
 * are examined by the sandbox but not run.
 */
namespace Tessaloom.Kit.Dialogue;

/// <summary>Finds the faults of every conversation without holding any.</summary>
public sealed class DialogueCheck(DialogueLibrary library, LuaSandbox lua)
{
    public IEnumerable<ContentException> Faults(IReadOnlySet<string> sprites) => library.Speakers
        .Where(speaker => speaker.Value.Portrait is { } portrait && !sprites.Contains(portrait))
        .Select(speaker => new ContentException(DialogueLibrary.SpeakersFile, $"{speaker.Key}.portrait", "there is no such sprite"))
        .Concat(library.Names.SelectMany(Faults));

    private IEnumerable<ContentException> Faults(string name)
    {
        try
        {
            var file = DialogueLibrary.FileOf(name);
            // The list is built here, inside the try, because a lazy query would run only after
            // the catch was out of reach.
            return [.. Faults(library.Get(name)).Select(at => new ContentException(file, at.Field, at.Problem))];
        }
        catch (ContentException unreadable)
        {
            // A file that cannot be read counts as one fault, and the remaining files are still
            // checked.
            return [unreadable];
        }
    }

    private IEnumerable<(string Field, string Problem)> Faults(Conversation conversation)
    {
        // OfType drops the nulls of choices that end the conversation, and Except also drops
        // repeats: links a, x, x and null, with only a as a passage, give one fault, for x.
        IEnumerable<(string, string)> Links(string field, IEnumerable<string?> links) =>
            links.OfType<string>().Except(conversation.Passages.Keys).Select(link => (field, $"'{link}' leads to no line"));

        return Links("start", conversation.Start).Concat(conversation.Passages.SelectMany(pair =>
        {
            var (field, passage) = ($"passages.{pair.Key}", pair.Value);
            return Script($"{field}.if", passage.If is null ? null : LuaSandbox.Asking(passage.If))
                .Concat(passage.Lines.SelectMany((line, index) => Faults($"{field}.lines[{index}]", line)))
                .Concat(Links($"{field}.choices", passage.Choices.Select(choice => choice.Next)))
                .Concat(Links($"{field}.next", passage.Next));
        }));
    }

    private IEnumerable<(string, string)> Faults(string field, DialogueEntry line)
    {
        var faults = Script($"{field}.do", line.Do);
        // A silent line needs no speaker, since the runner passes it before looking one up.
        return line.Say.Length == 0 || library.Speakers.ContainsKey(line.Who)
            ? faults
            : faults.Append(($"{field}.who", $"'{line.Who}' is not a speaker"));
    }

    private IEnumerable<(string, string)> Script(string field, string? code) =>
        code is null ? [] : lua.Faults(code).Select(problem => (field, problem));
}
