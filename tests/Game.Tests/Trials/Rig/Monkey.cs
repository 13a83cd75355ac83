/*
 * Drives the game at random from one seed and fails the test at the first sign of harm. Play
 * alternates Act, which chooses an action by weight, with Pass, which moves the game on and makes
 * the checks. Do wraps the actions to count them and to keep the trail that Fail prints. Time is
 * the game's own, added up in _played, so long actions use up the time of Play too.
 */
namespace Tidepool.Game.Tests.Trials.Rig;

/// <summary>
/// Taps, drags and scrolls all over the game, often in mid-animation, and prefers what it has tried least. After every action
/// nothing may have been logged as an error, and no count may be negative.
/// </summary>
internal sealed partial class Monkey(RunningGame game, int seed)
{
    private const int TrailLength = 30;

    /// <summary>
    /// The one source of choices, so an added or removed call shifts all the later ones of a seed.
    /// </summary>
    private readonly Random _random = new(seed);
    private readonly Dictionary<string, int> _tries = [];
    private readonly Queue<string> _trail = [];
    private double _played;

    /// <summary>The types of the pages that it has seen.</summary>
    public SortedSet<string> Seen { get; } = [];

    public int Actions { get; private set; }

    public bool MayRestart { get; init; } = true;

    /// <summary>Picks out the errors that the trial has brought about on purpose.</summary>
    public Predicate<string> Expects { get; init; } = _ => false;

    public void Play(double seconds)
    {
        for (var end = _played + seconds; _played < end;)
        {
            Act();
            // Three pauses in ten are under 0.125 seconds, six are under one second, and one is
            // under three.
            Pass(_random.Next(10) switch { < 3 => _random.NextDouble() / 8, < 9 => _random.NextDouble(), _ => 3 * _random.NextDouble() });
        }
    }

    private void Act()
    {
        // A case whose guard fails leaves the roll to the next that fits: 150 on a masked board
        // becomes Use. Without a restart, its two rolls go to GoHome.
        switch (_random.Next(1000))
        {
            case < 500 when IsAtFreshDeal && _random.Next(3) > 0:
                PlayToWin();
                break;
            case < 200 when Board is { IsMasked: false }:
                FollowAHint();
                break;
            case < 860:
                Use(game.Reachable());
                break;
            case < 910:
                Do("tap anywhere", () => game.TryTap(Anywhere()));
                break;
            case < 950:
                Do("drag anywhere", () => game.Drag(Anywhere(), Anywhere()));
                break;
            case < 980:
                Do("scroll", () => game.Scroll(Anywhere(), _random.Next(-8, 9)));
                break;
            case < 985:
                Do("lose focus in mid-press", LoseFocus);
                break;
            case < 987:
                Do("resize", () => game.Stage.Resize(new SKSizeI(_random.Next(300, 2000), _random.Next(500, 1500))));
                break;
            case < 989 when MayRestart:
                // The game is away for 0, 13 or 26 hours, and the last of these is sure to pass a
                // midnight.
                Do("restart", () => game.Restart(TimeSpan.FromHours(_random.Next(3) * 13)));
                game.PastLoading();
                break;
            default:
                GoHome();
                break;
        }
    }

    private void Use(List<Control> controls)
    {
        if (controls.Count == 0)
            return;

        // The kind is chosen first, so that fifty cards count no more than one button.
        var kind = controls.GroupBy(control => control.Name).MaxBy(kind => _random.NextDouble() * Appeal(kind.Key))!;
        var control = Pick([.. kind]);
        // Choices made here are counted, while taps that Seek or Tour make directly through Tap
        // are not.
        _tries[control.Name] = _tries.GetValueOrDefault(control.Name) + 1;
        // The place is fixed before the action, so a second tap lands on whatever has come up
        // there after the first.
        var point = game.At(control.Point);
        switch (_random.Next(10))
        {
            // For a control that handles clicks these five rolls fall through to a plain tap.
            case < 5 when !control.Node.Components.Any(component => component is IClickHandler):
                Do($"drag {control.Name}", () => game.Drag(point, game.At(Pick(controls).Point)));
                break;
            case 9:
                Do($"tap twice {control.Name}", () => _ = game.TryTap(point) && game.TryTap(point));
                break;
            case 8:
                var other = Pick(controls);
                var otherPoint = game.At(other.Point);
                Do($"tap {control.Name} and {other.Name}", () => _ = game.TryTap(point) && game.TryTap(otherPoint));
                break;
            default:
                Tap(control);
                break;
        }
    }

    /// <summary>
    /// The weight falls with the root of the tries: 1 at first, 0.5 after three, a third after
    /// eight. A name with "play" or "challenge" weighs double, so after three tries it is level
    /// with a new one.
    /// </summary>
    private double Appeal(string name) =>
        (name.Contains("play", StringComparison.OrdinalIgnoreCase) || name.Contains("challenge", StringComparison.Ordinal) ? 2 : 1)
        / Math.Sqrt(1 + _tries.GetValueOrDefault(name));

    private void Tap(Control control) => Do($"tap {control.Name}", () => game.TryTap(game.At(control.Point)));

    /// <summary>
    /// Steps between press, move and pause put them into separate frames, and the pause comes
    /// without a release before it.
    /// </summary>
    private void LoseFocus()
    {
        game.Stage.Input.Press(game.Stage.ToPixels(AnyPoint()));
        game.Step();
        game.Stage.Input.Move(game.Stage.ToPixels(AnyPoint()));
        game.Step();
        game.Stage.SetPaused(true);
        Pass(0.5);
        game.Stage.SetPaused(false);
    }

    private void Do(string what, Action action)
    {
        Actions++;
        // The entries start with a time, so only their ends are compared, and a repeated action
        // keeps its first entry. The note is made before the action runs, so that one which fails
        // is in the trail.
        if (_trail.LastOrDefault()?.EndsWith(what, StringComparison.Ordinal) != true)
            _trail.Enqueue($"{game.Stage.RealTime:0.00} {what}");
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
        action();
    }

    /// <summary>Lets time pass, mostly in the long frames of a slow machine, and then looks for harm.</summary>
    public void Pass(double seconds)
    {
        var frame = _random.Next(8) == 0 ? 1.0 / 60 : 1.0 / 15;
        // Whole frames are stepped, so the time can run over by part of one: 0.1 seconds in frames
        // of 1/15 take two, or 0.133.
        for (; seconds > 0; seconds -= frame, _played += frame)
            game.Stage.Step(frame);

        Seen.UnionWith(Murro.PageMgr.ShownPages.Select(page => page.GetType().Name));
        // Errors come before negative counts, and the first that was not expected ends the test.
        if (game.Errors().Where(error => !Expects(error)).Concat(Counts.Negative()).FirstOrDefault() is { } harm)
            Fail(harm);
    }

    private void Fail(string harm) => Assert.Fail($"{harm}\nPages: {string.Join(", ", game.Pages())}\n{string.Join('\n', _trail)}");

    /// <summary>
    /// The canvas has its origin in the middle, so the points run from minus half to plus half of
    /// the design size.
    /// </summary>
    private Vector2 AnyPoint() => (new Vector2(_random.NextSingle(), _random.NextSingle()) - new Vector2(0.5f)) * Stage.DesignSize;

    private string Anywhere() => game.At(AnyPoint());

    /// <summary>
    /// The list must not be empty, or the index is out of range.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
