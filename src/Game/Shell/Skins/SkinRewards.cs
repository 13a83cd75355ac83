namespace Tidepool.Game.Shell.Skins;

/// <summary>One card of a face theme, drawn as a reward but not granted yet.</summary>
public sealed record CardFaceRewardInfo(int themeID, int cardNum, Sprite? sprite);

/// <summary>A card back, drawn as a reward but not granted yet.</summary>
public sealed record CardBackRewardInfo(int themeID, Sprite? sprite);
