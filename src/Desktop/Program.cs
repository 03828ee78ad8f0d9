/*
 * Reads the command line and starts the game with the options it finds, returning the launcher's
 * exit code. Without --backend the address is null, and the game plays on its built-in server.
 */
using System.CommandLine;
using Tessaloom.Desktop;
using Tessaloom.Rooms;

var data = new Option<string>("--data")
{
    HelpName = "DIR",
    Description = "The folder for saves.",
    DefaultValueFactory = _ => GameOptions.DefaultDataFolder,
};
var backend = new Option<Uri?>("--backend")
{
    HelpName = "URL",
    Description = "A server to play on, in place of the built-in one.",
    CustomParser = argument =>
    {
        if (!Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var url) || url.Scheme is not ("http" or "https"))
            argument.AddError("--backend takes an http or https address.");
        return url;
    },
};
var dev = new Option<bool>("--dev") { Description = "Show the developer tools." };

var command = new RootCommand("Vorn") { data, backend, dev };
command.SetAction(
    options => Launcher.Play(new GameOptions(options.GetRequiredValue(data), options.GetValue(backend), options.GetValue(dev))));
return command.Parse(args).Invoke();
