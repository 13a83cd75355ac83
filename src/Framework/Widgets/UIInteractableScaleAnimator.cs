namespace Tidepool.Framework.Widgets;

/// <summary>Answers every press on a node of unit scale, whether or not it is a button.</summary>
public sealed class UIInteractableScaleAnimator : PressScaler
{
    protected override Vector2 RestingScale => Vector2.One;
}
