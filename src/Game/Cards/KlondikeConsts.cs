namespace Tidepool.Game.Cards;

/// <summary>The scores, spacings (in world units) and pace (in seconds) of the card table.</summary>
public static class KlondikeConsts
{
    public const int CollectCardScoreBase = 9;
    public const int BackToFaceScore = 2;

    public const float ShrinkHorizontalScale = 0.5f;
    public const float FaceCardNodeSpace = 0.4f;
    public const float BackCardNodeSpace = 0.2f;

    public const float SendCardMoveDuration = 0.2f;
    public const float SendCardsTimeSpace = 0.03f;
    public const float CardMoveDuration = 0.15f;
    public const float CardResetDuration = 0.1f;
    public const float DragScaleDuration = 0.1f;
    public const float HintCardMoveDuration = 0.8f;
    public const float FlipCardDuation = 0.1f;
    public const float AutoSolveDuration = 0.1f;
    public const float DeadGameCheckSpace = 7;

    /// <summary>Added to a wait for an animation, so that the animation is surely over.</summary>
    public const float DeltaSeconds = 0.02f;

    public static Task CardMoveDelayTask(Waits wait) => wait.Seconds(CardMoveDuration + DeltaSeconds);

    public static Task AutoSolveDelayTask(Waits wait) => wait.Seconds(AutoSolveDuration + DeltaSeconds);

    public static Task SendCardMoveDelayTask(Waits wait) => wait.Seconds(SendCardMoveDuration + DeltaSeconds);

    public static Task HintCardMoveDelayTask(Waits wait) => wait.Seconds(HintCardMoveDuration + DeltaSeconds);

    public static Task ResetCardDelayTask(Waits wait) => wait.Seconds(CardResetDuration + DeltaSeconds);
}
