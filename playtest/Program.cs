using System.CommandLine;
using Gloomrun.Playtest;

var folder = new Argument<string>("DIR") { Description = "The folder to save into." };
var only = new Option<string?>("--only") { Description = "Only those whose name contains this.", HelpName = "NAME" };
var width = new Option<int>("--width") { Description = "The screen's width in pixels.", DefaultValueFactory = _ => 540 };
var rounds = new Option<int>("--rounds") { Description = "Seeded rounds for each level and role.", DefaultValueFactory = _ => 40 };

var commands = new RootCommand("Plays Gloomrun the way a person would, and reports on it.")
{
    Does(new("tour", "Saves a picture of every screen.") { folder, only, width },
        given => Tour.Run(given.GetRequiredValue(folder), given.GetValue(only), given.GetValue(width))),
    Does(new("sheets", "Saves contact sheets of models, levels and sounds.") { folder, only },
        given => Sheets.Run(given.GetRequiredValue(folder), given.GetValue(only))),
    Does(new("balance", "Plays every level many times and reports the wins.") { only, rounds },
        given => Balance.Run(given.GetValue(only), given.GetValue(rounds))),
};
return commands.Parse(args).Invoke();

static Command Does(Command command, Func<ParseResult, int> action)
{
    command.SetAction(action);
    return command;
}
