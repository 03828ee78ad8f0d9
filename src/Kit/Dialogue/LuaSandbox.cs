using System.Text.RegularExpressions;
using MoonSharp.Interpreter;

namespace Tessaloom.Kit.Dialogue;

/// <summary>A conversation that cannot go on, through a fault in its script.</summary>
public sealed class ScriptException(string problem, Exception? cause = null) : Exception(problem, cause);

/// <summary>Lua that can reach only the functions it is given, and cannot run for long.</summary>
public sealed partial class LuaSandbox
{
    private const int MostInstructions = 10_000;

    private static readonly string[] Keywords =
        ["and", "do", "else", "elseif", "function", "if", "in", "not", "or", "repeat", "return", "then", "until", "while"];

    private readonly Script lua = new(CoreModules.Preset_HardSandbox);

    public LuaSandbox()
    {
        // Work done inside these is out of sight of the instruction count.
        lua.Globals.Get("table").Table.Remove("sort");
        lua.Globals.Get("string").Table.Remove("gsub");
        lua.Globals.Get("string").Table.Remove("rep");
    }

    /// <summary>A condition as a script of its own.</summary>
    public static string Asking(string condition) => "return " + condition;

    public void Register(string name, Delegate function) => lua.Globals[name] = function;

    /// <summary>Runs a script and tells whether it returned something true.</summary>
    public bool Run(string code)
    {
        try
        {
            var run = lua.CreateCoroutine(Compile(code)).Coroutine;
            run.AutoYieldCounter = MostInstructions;
            var result = run.Resume();
            return run.State == CoroutineState.Dead
                ? result.CastToBool()
                : throw new ScriptException($"did not finish within {MostInstructions} instructions");
        }
        catch (Exception error) when (error is not ScriptException)
        {
            throw new ScriptException(error.GetBaseException().Message, error);
        }
    }

    /// <summary>What is wrong with a script, as far as can be told without running it.</summary>
    public IEnumerable<string> Faults(string code)
    {
        try
        {
            Compile(code);
        }
        catch (SyntaxErrorException error)
        {
            return [$"syntax error: {error.Message}"];
        }

        var bare = TextsAndComments().Replace(code, "''");
        var own = Declarations().Matches(bare).Select(match => match.Groups[1].Value);
        return CalledBy(code).Except(own).Where(name => lua.Globals.Get(name).IsNil()).Select(name => $"unknown function '{name}'");
    }

    /// <summary>The names that a script calls.</summary>
    public static IEnumerable<string> CalledBy(string code) =>
        Calls().Matches(TextsAndComments().Replace(code, "''")).Select(match => match.Groups[1].Value).Except(Keywords);

    private DynValue Compile(string code) => lua.LoadString(code);

    [GeneratedRegex("""
        "(\\.|[^"\\])*"|'(\\.|[^'\\])*'|(?<=--).*
        """)]
    private static partial Regex TextsAndComments();

    [GeneratedRegex(@"\b(?:local\s+function|function|local)\s+(\w+)")]
    private static partial Regex Declarations();

    [GeneratedRegex(@"(?<![\w:]|\w\.)([A-Za-z_]\w*)\s*[('{]")]
    private static partial Regex Calls();
}
