using Tidepool.Game.Look.Cards.Backs;

namespace Tidepool.Game.Look.Cards;

/// <summary>Every back, named "back_scales" and so on, with "back_gold" for gold cards.</summary>
public static class CardBacks
{
    public static readonly Atlas Atlas = new(
    [
        PatternBacks.Scales, PatternBacks.Waves, EmblemBacks.Compass, SceneBacks.Kelp, PatternBacks.Pearls, EmblemBacks.Starfish,
        SceneBacks.Jelly, EmblemBacks.Anchor, SceneBacks.Sunset, EmblemBacks.Frost, EmblemBacks.Nautilus, SceneBacks.Aurora,
        PatternBacks.Gold,
    ]);
}
