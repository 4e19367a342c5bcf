/*
 * Builds the command line of the playtest program, where each subcommand pairs its options with
 * the runner that takes them. The option objects are shared between subcommands and are also the
 * keys by which an action reads its values. A new option therefore has to be both listed in its
 * command and read in that command's action.
 */
using System.CommandLine;
using Gloomrun.Playtest;

var folder = new Argument<string>("DIR") { Description = "The folder to save into." };
// Null when left out. Balance splits it at spaces and wants every word in a line's name, so "Mill
// novice" narrows by both.
var only = new Option<string?>("--only") { Description = "Only those whose name contains this.", HelpName = "NAME" };
var width = new Option<int>("--width") { Description = "The screen's width in pixels.", DefaultValueFactory = _ => 540 };
// Balance plays only a fifth of this, but at least one, for easier tiers and for standing still: 8
// of the default 40.
var rounds = new Option<int>("--rounds") { Description = "Seeded rounds for each level and role.", DefaultValueFactory = _ => 40 };
// Without a default factory this is 0 when left out, so balance with 40 rounds plays seeds 0 to
// 39.
var seed = new Option<int>("--seed") { Description = "The first seed; the others count up. In soak, even seeds start from an empty save, odd ones from a late one." };
var seeds = new Option<int>("--seeds") { Description = "How many seeds to play, counting up.", DefaultValueFactory = _ => 1 };
var minutes = new Option<float>("--minutes") { Description = "Game time for each seed.", DefaultValueFactory = _ => 30 };
var kills = new Option<int>("--kills") { Description = "How many times to kill the game.", DefaultValueFactory = _ => 100 };

var commands = new RootCommand("Plays Gloomrun the way a person would, and reports on it.")
{
    Does(new("tour", "Saves a picture of every screen.") { folder, only, width },
        given => Tour.Run(given.GetRequiredValue(folder), given.GetValue(only), given.GetValue(width))),
    Does(new("sheets", "Saves contact sheets of models, levels and sounds.") { folder, only },
        given => Sheets.Run(given.GetRequiredValue(folder), given.GetValue(only))),
    Does(new("balance", "Plays every level many times and reports the wins.") { only, rounds, seed },
        given => Balance.Run(given.GetValue(only), given.GetValue(rounds), given.GetValue(seed))),
    Does(new("soak", "Taps at random while things go wrong, looking for errors and dead ends.") { seed, seeds, minutes },
        given => Soak.Run(given.GetValue(seed), given.GetValue(seeds), given.GetValue(minutes))),
    Does(new("kills", "Kills the real program at random moments and checks each save. Needs a display and xdotool.") { kills },
        given => new Kills(new Rng(Environment.ProcessId)).Run(given.GetValue(kills))),
    Does(new("bench", "Measures speed and memory against their floors. Needs a display and xdotool.") { only },
        given => Bench.Run(given.GetValue(only))),
    Does(new(BareWindow.CommandName) { Hidden = true }, _ => BareWindow.Show()),
};
// The int that the chosen runner returns becomes the exit code of the process; balance, for one,
// returns 1 when anything falls short.
return commands.Parse(args).Invoke();

// Hands the command back because SetAction returns nothing, which lets each entry in the list
// above be built and wired in one expression.
static Command Does(Command command, Func<ParseResult, int> action)
{
    command.SetAction(action);
    return command;
}
