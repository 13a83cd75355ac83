using System.Globalization;

namespace Tidepool.Game.Modes.Adventure.Pipes;

/// <summary>The plan of a level's plumbing, from "adventure/networks.json". Water enters at the first pipe.</summary>
/// <remarks>
/// A pipe is written as the grid points that it runs through, "3,0 5,0 5,2", followed by "card" when one blocks its end. It feeds
/// every pipe that starts where it ends. The tank stands at 1,0 and the spout at 9,1; y counts downwards from 0 to 4.
/// </remarks>
public sealed record PipeNetwork(string Name, IReadOnlyList<PipePlan> Pipes)
{
    public static readonly Spot Spout = (9, 1);

    public static IReadOnlyList<PipeNetwork> All { get; } = Read(AssetFiles.ReadText("adventure/networks.json"));

    /// <summary>What a row of the level table calls this network.</summary>
    public string ResourcePath => $"Adventure/Levels/{Name}";

    /// <summary>The pipes that end in a card, in the order they are dealt to.</summary>
    public IEnumerable<PipePlan> Blocked => Pipes.Where(pipe => pipe.HoldsCard);

    public IEnumerable<PipePlan> FedBy(PipePlan feeder) => Pipes.Where(pipe => pipe.Start == feeder.End);

    /// <summary>Whether water has no way round this pipe to the spout.</summary>
    public bool IsVital(PipePlan pipe) => !ReachesSpout(Pipes[0], avoiding: pipe);

    private static List<PipeNetwork> Read(string text)
    {
        using var json = RecordJson.Parse(text);
        return
        [
            .. json.RootElement.EnumerateArray().Select(network => new PipeNetwork(
                network.GetProperty("name").GetString()!,
                [.. network.GetProperty("pipes").EnumerateArray().Select(pipe => PipePlan.Parse(pipe.GetString()!))])),
        ];
    }

    private bool ReachesSpout(PipePlan from, PipePlan avoiding) =>
        from != avoiding && (from.End == Spout || FedBy(from).Any(next => ReachesSpout(next, avoiding)));
}

/// <summary>One pipe of a network, as the grid points that it runs through.</summary>
public sealed record PipePlan(IReadOnlyList<Spot> Points, bool HoldsCard)
{
    private const string CardMark = "card";

    public Spot Start => Points[0];

    public Spot End => Points[^1];

    public static PipePlan Parse(string text)
    {
        var words = text.Split(' ');
        return new PipePlan([.. words.Where(word => word != CardMark).Select(ParsePoint)], words[^1] == CardMark);
    }

    private static Spot ParsePoint(string text) => text.Split(',') is [var x, var y]
        ? (float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
        : throw new FormatException($"'{text}' is not a grid point.");
}
