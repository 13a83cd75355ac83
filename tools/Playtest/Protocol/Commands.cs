/*
 * Maps the words of the line protocol to calls on the driver. Nothing calls these methods by name:
 * Interpreter collects them by their attribute and turns them into delegates, so each must keep
 * the same signature. The usage text also sets how the line is split, so the indices used on the
 * arguments must agree with it.
 */
namespace Tidepool.Playtest.Protocol;

/// <summary>The commands of the protocol.</summary>
internal static class Commands
{
    [Command("wait SECONDS")]
    private static object? Wait(Driver driver, string[] arguments) => Do(() => driver.Wait(Numbers.Parse<double>(arguments[0])));

    /// <summary>
    /// A tap reports its outcome in the answer, beside an "ok" that is still true.
    /// </summary>
    [Command("tap TARGET")]
    private static object? Tap(Driver driver, string[] arguments) => new { Reached = driver.TryTap(arguments[0]) };

    [Command("drag TARGET TARGET")]
    private static object? Drag(Driver driver, string[] arguments) => Do(() => driver.Drag(arguments[0], arguments[1]));

    [Command("scroll TARGET STEPS")]
    private static object? Scroll(Driver driver, string[] arguments) =>
        Do(() => driver.Scroll(arguments[0], Numbers.Parse<float>(arguments[1])));

    [Command("type [TEXT]")]
    private static object? Type(Driver driver, string[] arguments) => Do(() => driver.Type(arguments[0]));

    [Command("look TARGET")]
    private static object? Look(Driver driver, string[] arguments) => driver.Look(arguments[0]);

    [Command("pages")]
    private static object? Pages(Driver driver, string[] arguments) => new { Pages = driver.Pages() };

    [Command("tree")]
    private static object? Tree(Driver driver, string[] arguments) => new { Nodes = driver.Tree() };

    [Command("board")]
    private static object? Board(Driver driver, string[] arguments) => driver.Board();

    /// <summary>
    /// "open PATH 3 4" arrives as PATH and "3 4", and the latter becomes two boxed ints; with no
    /// numbers it is "" and the array is empty. A bad number throws before the driver is asked to
    /// open anything.
    /// </summary>
    [Command("open PATH [INT ...]")]
    private static object? Open(Driver driver, string[] arguments)
    {
        var numbers = arguments[1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => (object)Numbers.Parse<int>(word));
        return Do(() => driver.Open(arguments[0], [.. numbers]));
    }

    [Command("shot FILE")]
    private static object? Shot(Driver driver, string[] arguments) => Do(() => driver.Shot(arguments[0]));

    [Command("errors")]
    private static object? Errors(Driver driver, string[] arguments) => new { Errors = driver.Errors() };

    [Command("quit")]
    private static object? Quit(Driver driver, string[] arguments) => Do(driver.Quit);

    /// <summary>
    /// Null stands for success with nothing to add, which is answered by "ok" alone.
    /// </summary>
    private static object? Do(Action action)
    {
        action();
        return null;
    }
}
