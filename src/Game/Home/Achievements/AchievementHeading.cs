namespace Tidepool.Game.Home.Achievements;

/// <summary>A level's medal, name and goal, as the toast and the list both show them.</summary>
internal sealed record AchievementHeading(Image Medal, Image Icon, Label Title, Label Description)
{
    /// <summary>The left edge of the words, from that of the board.</summary>
    public const float TextLeft = 152;

    public static AchievementHeading Build(Node board, float textWidth, float titleY)
    {
        var medal = board.Child("Medal").Pin(Anchor.Left, 78, 5).Icon(null, 120);
        return new AchievementHeading(
            medal,
            medal.Node.Child("Icon").Icon(null, 76),
            Line("Title", titleY, 40).Label(TextStyles.Value.Sized(30).Left()),
            Line("Description", titleY - 38, 34).Label(TextStyles.Body.Sized(22).Left()));

        Node Line(string name, float y, float height) =>
            board.Child(name).Pin(Anchor.Left, TextLeft, y).Pivoted(Anchor.Left).Sized(textWidth, height);
    }

    /// <param name="level">Counted from 1.</param>
    public void Show(Achievement achievement, int level)
    {
        var row = achievement.CfgEntry;
        Medal.Sprite = AchievementArt.Atlas.Find($"medals_{level}");
        Icon.Sprite = AchievementArt.Atlas.Find($"{row.Icon}{level}");
        Title.Translated(row.NameKey[level - 1]);
        Description.Translated(row.DescKey[level - 1]);
    }
}
