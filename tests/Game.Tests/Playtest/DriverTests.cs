/*
 * Tests the playtest driver against the Desk page, through text commands sent to an Interpreter
 * and through direct calls on the running game. The launch given here registers only the Desk
 * template and starts Murro, so no game page gets in the way. The constructor opens the page
 * without running a frame, which lets the tests count frames from 0. Input is judged by the notes
 * that the Desk takes.
 */
using Tidepool.Playtest;
using Tidepool.Playtest.Protocol;

namespace Tidepool.Game.Tests.Playtest;

public sealed class DriverTests : IDisposable
{
    // Half the design size and a decimal comma, so that neither units nor numbers can pass through unconverted.
    private readonly RunningGame _game = new(locale: "de-DE", size: new SKSizeI(360, 640), launch: stage =>
    {
        stage.Assets.AddTemplate(Desk.PagePath, Desk.Furnish);
        Murro.Initialize();
    });

    private readonly Desk _desk;

    public DriverTests() => _desk = (Desk)_game.Open(Desk.PagePath);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Rectangles are in window pixels from the top left. Play is 200 by 100 around (-200, 400) on
    /// a canvas of 720 by 1280, so its corner is at (60, 190), which halves to 30,95 with a size of
    /// 100,50. Answers are matched in part, so a case may give only the piece that matters.
    /// </summary>
    [Theory]
    [InlineData("pages", """{"ok":true,"pages":["Trial/Desk"]}""")]
    [InlineData("look Desk._play", """{"ok":true,"shown":true,"text":"Play","rect":[30,95,100,50]}""")]
    [InlineData("look Bureau#0._play/Caption", """{"ok":true,"shown":true,"text":"Play","rect":[30,95,100,50]}""")]
    [InlineData("look Desk._cover", """{"ok":true,"shown":false,"text":null,"rect":[0,0,360,640]}""")]
    [InlineData("look Desk.Cover", """{"ok":true,"shown":false""")]
    [InlineData("tap Desk._rows/1", """{"ok":true,"reached":false}""")]
    [InlineData("tap Desk._play/0", """{"ok":true,"reached":true}""")]
    [InlineData("tree", """Trial/Desk/Play/Caption","types":["Label"],"text":"Play","rect":[30,95,100,50]}""")]
    public void Answers(string command, string answer) => Assert.Contains(answer, Ask(command));

    [Theory]
    [InlineData("tap Desk._cover", "not shown")]
    [InlineData("tap Desk._rows", "is a list")]
    [InlineData("look Desk._rows/2", "no '2'")]
    [InlineData("look Desk#1._play", "1 live components")]
    [InlineData("look Desk._absent", "no field")]
    [InlineData("tap at:1", "at:X,Y")]
    [InlineData("drag Desk._play", "Usage: drag")]
    [InlineData("pages please", "Usage: pages")]
    [InlineData("wait NaN", "number")]
    [InlineData("wait -1", "Cannot wait")]
    [InlineData("type hello", "focus")]
    [InlineData("open Trial/Absent 1 2", "no page")]
    [InlineData("dance", "Unknown command")]
    public void RefusesWithAReasonAndLetsNoTimePass(string command, string reason)
    {
        var answer = Ask(command);

        Assert.StartsWith("""{"ok":false,"error":""", answer);
        Assert.Contains(reason, answer);
        // A refused command must fail before it steps the game, even where a valid one would let
        // frames pass.
        Assert.Equal(0, _game.Stage.FrameCount);
    }

    [Fact]
    public void InputGoesThroughTheRealHitTest()
    {
        // The point 180,320.5 is in pixels, just below the middle of the window, and so hits Row0.
        // The second text replaces the first and keeps its double space.
        Ask("tap Desk._caption", "tap at:180,320.5", "tap Desk._name", "type old", "tap Desk._name", "type two  words");
        // From here the cover lies over everything: taps on what is beneath fail, while the drag
        // and the wheel reach its pad.
        _desk.Cover.IsActive = true;

        Assert.Contains("Cover", Assert.Throws<PlaytestException>(() => _game.Tap("Desk._play")).Message);
        Assert.False(_game.TryTap("Desk._caption"));
        Ask("drag Desk._play Desk._rows/Row0", "scroll Desk._cover -1.5");

        Assert.Equal(
            ["clicked Play", "clicked Row0", "named old", "named two  words", "from -200 400", "to 0 0", "wheel -1,5"], _desk.Notes);
    }

    [Fact]
    public void ShownComponentsComeFirstInDrawingOrder()
    {
        var hidden = _game.Stage.Root.Child("Hidden").Inactive();
        var lowest = _game.Stage.Root.Child("Lowest");
        Desk.Furnish(hidden);
        Desk.Furnish(lowest);
        hidden.SendToBack();
        // The lowest order puts this desk first in drawing order. The hidden one comes last
        // although it was sent to the back, since shown components go before hidden ones; that
        // makes it Desk#2.
        lowest.Add(new Canvas { Order = int.MinValue });

        Assert.Equal([lowest, _desk.Node, hidden], _game.All<Desk>().Select(desk => desk.Node));
        Assert.True(_game.IsShown("Desk#1._play"));
        Assert.False(_game.IsShown("Desk#2._play"));
    }

    [Fact]
    public void AScriptRunsUntilItQuits()
    {
        // The folder does not exist yet and has a space in its name, so the command must create it
        // and take the rest of the line as one path.
        var shot = Path.Combine(_game.Folder, "my shots", "desk.png");
        // Ends each answer with a space instead of a line break, so that the whole output compares
        // as one line.
        var answers = new StringWriter { NewLine = " " };
        Log.Error("oops");

        new Interpreter(_game).Serve(new StringReader($"wait 1.5\n\nshot {shot}\nerrors\nerrors\nquit\nwait 1"), answers);

        // Seven lines give five answers: the blank one gets none, and nothing after quit is read.
        // The first errors command takes the logged error, so the second finds none and Dispose
        // does not fail the test over it.
        Assert.Equal("""{"ok":true} {"ok":true} {"ok":true,"errors":["oops"]} {"ok":true,"errors":[]} {"ok":true} """, answers.ToString());
        // A wait of 1.5 seconds at 60 frames a second; the wait after quit would have made it 150.
        Assert.Equal(90, _game.Stage.FrameCount);
        Assert.Equal(new SKSizeI(360, 640), SKBitmap.DecodeBounds(shot).Size);
    }

    /// <summary>
    /// One interpreter serves all the commands of a call. Select is lazy, so Join runs them in
    /// order as it collects the answers.
    /// </summary>
    private string Ask(params string[] commands) => string.Join('\n', commands.Select(new Interpreter(_game).Answer));
}
