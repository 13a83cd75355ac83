namespace Tidepool.Engine.Painting;

/// <summary>The graphic that last showed some art, held loosely so that a page that has gone does not stay in memory for it.</summary>
internal sealed class LastViewer
{
    private WeakReference<Graphic>? _graphic;

    /// <summary>Whether the art was shown, and the node that showed it last has gone. Art that was only prepared is not.</summary>
    public bool IsGone => _graphic is not null && !(_graphic.TryGetTarget(out var graphic) && !graphic.IsDestroyed);

    public void Note(Graphic? graphic)
    {
        if (graphic is null)
            return;

        if (_graphic is null)
            _graphic = new WeakReference<Graphic>(graphic);
        else
            _graphic.SetTarget(graphic);
    }
}
