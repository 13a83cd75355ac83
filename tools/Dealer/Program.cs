/*
 * Maps the command line to one command and its outcome to an exit code: 0 for success, 1 for
 * failure, 2 for arguments that fit no command. The outcome is a nullable bool, where null means
 * not understood and leads to the usage text.
 */
using Tidepool.Dealer;
using Tidepool.Dealer.Commands;
using Tidepool.Dealer.Tables;
using Tidepool.Game.Cards.Deals;

const string Usage = """
    Dealer make FOLDER           make the deal tables (the game's are in assets/deals)
    Dealer verify                prove every deal of the game's tables winnable
    Dealer solve SEED DRAW       print a winning line for a seed; DRAW is 1 or 3
    Dealer solve-easy ROW DRAW   the same for an easy deal, from row 0
    Dealer measure DEALS DRAW    count the winnable ones among random deals
    Dealer make-levels FOLDER    make the adventure's level table (the game's is in assets/tables)
    Dealer solve-level ID        print a winning line for an adventure level
    """;

// DRAW is matched as text, so only 1 or 3 ever reaches the int.Parse below.
bool? succeeded = args switch
{
    ["make", var folder] => TableCommands.Make(folder),
    ["verify"] => TableCommands.Verify(),
    ["make-levels", var folder] => LevelCommands.Make(folder),
    ["solve-level", var text] when int.TryParse(text, out var id) => LevelCommands.Solve(id),
    [var command, var text, ("1" or "3") and var draw] when int.TryParse(text, out var number) && number >= 0 =>
        RunSolver(command, number, int.Parse(draw)),
    _ => null,
};

if (succeeded is null)
{
    Console.Error.WriteLine(Usage);
    return 2;
}

return succeeded.Value ? 0 : 1;

// A row past the end of the easy table gives null, as does measuring 0 deals, which would leave
// Measure with shares of 0/0.
static bool? RunSolver(string command, int number, int drawCount) => command switch
{
    "solve" => SolverCommands.Solve(Deal.FromSeed(number), drawCount),
    "solve-easy" when number < EasyTable.Size => SolverCommands.Solve(Deal.FromNumbers(CardGameFactory.EasyGames[number]), drawCount),
    "measure" when number > 0 => SolverCommands.Measure(number, drawCount),
    _ => null,
};
