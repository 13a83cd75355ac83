namespace Tidepool.Game.Home.Guide;

/// <summary>What the guide is to point at, and what it says there.</summary>
public sealed class NewUserGuidePageParams
{
    public required Node targetTransform;
    public Vector2 handOffset;

    /// <summary>How far above the target the tip stands.</summary>
    public float fishOffsetY;
    public string localizedDescKey = "";
    public float delayDisplaySeconds;
    public bool isRoundMask;

    /// <summary>An arrow above the target takes the place of the hand on it.</summary>
    public bool isArrow;
}
