/*
 * Runs conversations written as JSON into a temporary folder and checks both the runner that plays
 * them and the check that finds faults in them. The constructor connects a library, a Lua sandbox
 * and a log, and registers host functions that scripts can call. Shown lines and the end of a talk
 * are collected in heard, and logged errors in errors, so a test can compare the whole course of a
 * conversation.
 */
using Tessaloom.Kit.Dialogue;

namespace Tessaloom.Kit.Tests.Dialogue;

public sealed class DialogueTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorn-dialogue");
    private readonly LuaSandbox lua = new();
    private readonly DialogueLibrary library;
    private readonly DialogueRunner runner;
    private readonly List<string> errors = [];
    private readonly List<string> heard = [];
    private int coins;

    public DialogueTests()
    {
        var log = new Log();
        log.AddSink(LogLevel.Error, entry => errors.Add(entry.Text));
        // The library is created over an empty folder, and the speakers and passages are written
        // later, so it has to read them after construction.
        library = new DialogueLibrary(new ContentFolder(folder.FullName));
        runner = new DialogueRunner(library, lua, log);
        runner.LineShown += line => heard.Add(line.Entry.Say);
        runner.Ended += () => heard.Add("(end)");
        // The function reads the field at each call, so a condition evaluated after Pay sees the
        // new amount.
        lua.Register("Coins", () => coins);
        lua.Register("Pay", (double amount) => coins += (int)amount);
        lua.Register("Break", new Action(() => throw new InvalidOperationException("snapped")));
        Write("speakers", "{ `cat`: { `name`: `Cat` } }");
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ConditionsPickThePassageAndTheChoicesAndActionsRunOnce()
    {
        Write("talk", """
            { `start`: [`rich`, `poor`], `passages`: {
              `rich`: { `if`: `Coins() > 0`, `lines`: [{ `who`: `cat`, `say`: `Again?` }] },
              `poor`: { `lines`: [{ `who`: `cat`, `say`: `Hello.` }, { `who`: `cat`, `say`: `Well?` }],
                        `choices`: [{ `say`: `Boast`, `next`: `rich` }, { `say`: `Beg`, `next`: `gift` }, { `say`: `Go` }] },
              `gift`: { `lines`: [{ `do`: `Pay(3)` }], `next`: [`rich`] } } }
            """);

        // With no coins the condition on `rich` fails and `poor` is played. For the same reason
        // the choice Boast, which leads to `rich`, is not offered, leaving Beg and Go.
        runner.Start("talk");
        runner.Continue();
        runner.Continue();
        var choices = runner.Current!.Choices;
        runner.Choose(choices[0]);
        // Choosing Beg pays 3 and moves on to `rich`, whose condition now holds. Repeating the
        // spent choice must do nothing: a second payment would leave 6 coins.
        runner.Choose(choices[0]);
        runner.Continue();
        // A new start tries the list from the top again, and with 3 coins `rich` is taken at once.
        runner.Start("talk");

        Assert.Equal(["Beg", "Go"], choices.Select(choice => choice.Say));
        Assert.Equal(["Hello.", "Well?", "Again?", "(end)", "Again?"], heard);
        Assert.Equal(3, coins);
        Assert.Empty(new DialogueCheck(library, lua).Faults(new HashSet<string>()));
    }

    [Theory]
    [InlineData("`lines`: [{ `do`: `while true do end` }]", "did not finish")]
    [InlineData("`lines`: [{ `do`: `local function f() return 1 + f() end f()` }]", "did not finish")]
    [InlineData("`lines`: [{ `do`: `table.sort({1, 2}, function() while true do end end)` }]", "nil")]
    [InlineData("`lines`: [{ `do`: `io.open('save')` }]", "nil")]
    [InlineData("`lines`: [{ `do`: `Break()` }]", "snapped")]
    [InlineData("`if`: `Coins( >`", "unexpected")]
    [InlineData("`next`: [`a`]", "go round")]
    [InlineData("`next`: [`b`]", "leads to no line")]
    public void AScriptThatFailsOrLoopsEndsTheConversation(string passage, string reason)
    {
        // The passage is the only one in the talk and also its start. Endless loops and runaway
        // recursion are cut off, functions that the sandbox lacks fail as nil, and an exception
        // from a host function arrives with its message.
        WritePassage(passage);

        runner.Start("talk");

        // No line may be shown and the end must be announced exactly once, so that a listener
        // waiting for Ended is released even when a script fails.
        Assert.Equal(["(end)"], heard);
        Assert.False(runner.IsTalking);
        Assert.Contains(reason, Assert.Single(errors));
    }

    [Theory]
    [InlineData("`if`: `Coins( >`", "passages.a.if: syntax error")]
    [InlineData("`lines`: [{ `do`: `if not (Coins() > 1) then Pay(math.max(1, #'Owe(')) Owe(2) end` }]", "lines[0].do: unknown function 'Owe'")]
    [InlineData("`choices`: [{ `say`: `Hm`, `next`: `b` }]", "passages.a.choices: 'b' leads to no line")]
    [InlineData("`lines`: [{ `who`: `dog`, `say`: `Woof` }]", "lines[0].who: 'dog' is not a speaker")]
    [InlineData("`lnes`: []", "lnes")]
    public void TheCheckNamesTheFileAndFieldOfAFault(string passage, string report)
    {
        WritePassage(passage);

        // Exactly one fault is expected for each passage. In the Lua case the text 'Owe(' inside a
        // string must not count as a call, while the real call to Owe must.
        var fault = Assert.Single(new DialogueCheck(library, lua).Faults(new HashSet<string>()));

        Assert.Equal("dialogue/talk.json", fault.File);
        Assert.Contains(report, fault.Message);
    }

    private void WritePassage(string fields) => Write("talk", "{ `start`: [`a`], `passages`: { `a`: { " + fields + " } } }");

    /// <summary>
    /// Backticks stand for double quotes to keep the JSON readable in C# strings, so test text
    /// cannot contain a literal backtick. Writing the same name again replaces the file.
    /// </summary>
    private void Write(string name, string json) =>
        File.WriteAllText(Path.Combine(folder.CreateSubdirectory("dialogue").FullName, name + ".json"), json.Replace('`', '"'));
}
