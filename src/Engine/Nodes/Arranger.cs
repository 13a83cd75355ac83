namespace Tidepool.Engine.Nodes;

/// <summary>A component that places or sizes nodes. It runs at the end of a frame in which its node or a child changed shape.</summary>
public abstract class Arranger : Component
{
    private bool _isDue;
    private bool _isArranging;

    public void Invalidate()
    {
        if (_isDue || _isArranging || !IsRunning)
            return;

        _isDue = true;
        Stage.Layouts.Add(this);
    }

    protected abstract void Arrange();

    protected override void OnShown() => Invalidate();

    internal void RunIfDue()
    {
        if (_isDue)
            Run();
    }

    internal void Run()
    {
        _isDue = false;
        if (!IsRunning || _isArranging)
            return;

        _isArranging = true;
        try
        {
            Arrange();
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }

        _isArranging = false;
    }
}
