using System.CommandLine;
using Tessaloom.Desktop;

var data = new Option<string?>("--data") { HelpName = "DIR", Description = "The folder for saves and settings." };
var backend = new Option<string?>("--backend") { HelpName = "URL", Description = "A server to play on, in place of the built-in one." };
var dev = new Option<bool>("--dev") { Description = "Show the developer tools." };
var command = new RootCommand("Vorn") { data, backend, dev };
command.SetAction(options => Launcher.Play(options.GetValue(data), options.GetValue(backend), options.GetValue(dev)));
return command.Parse(args).Invoke();
