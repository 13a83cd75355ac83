namespace Tidepool.Game.Look.Kit;

/// <summary>Writes a bar's fill on its label as a count, "60/100", which runs up as the bar does.</summary>
/// <param name="total">What a full bar stands for; at 0 the label is left empty.</param>
public sealed class FillCount(Image fill, Label label, Func<int> total) : Component, IUpdatable
{
    private (int Count, int Total) _shown;

    public void Update(float seconds)
    {
        var full = total();
        var count = (int)MathF.Round(fill.Fill * full);
        if (_shown == (count, full))
            return;

        _shown = (count, full);
        label.Text = full > 0 ? $"{count}/{full}" : "";
    }
}
