namespace Tidepool.Engine.Painting;

/// <summary>An invisible rectangle that takes the pointer.</summary>
public class HitArea : Graphic
{
    public HitArea() => TakesInput = true;

    protected internal override void Paint(Painter painter)
    {
    }
}
