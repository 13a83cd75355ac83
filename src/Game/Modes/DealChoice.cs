namespace Tidepool.Game.Modes;

/// <summary>A line of a popup that offers a fixed deal: a challenge's difficulty or a story's level.</summary>
internal static class DealChoice
{
    private static readonly string[] UntilWon = ["PlayButton/Text", "TextReward", "IconReward"];
    private static readonly string[] OnceWon = ["PlayButton/RestartImg", "FinishTag"];

    public static Button PlayButtonOf(Node item) => item.Find("PlayButton")!.Require<Button>();

    /// <summary>A won deal is paler, and offers a replay in place of its reward.</summary>
    public static void Show(Node item, bool isWon)
    {
        item.Require<Image>().Color = Palette.White.Faded(isWon ? 0.8f : 1);
        item.Find("Icon")!.Require<Image>().Color = Palette.White.Faded(isWon ? 0.5f : 1);
        foreach (var path in UntilWon)
            item.Find(path)!.IsActive = !isWon;
        foreach (var path in OnceWon)
            item.Find(path)!.IsActive = isWon;
    }
}
