/*
 * Advances the tweens that no sequence has adopted, and drops adopted and finished ones only after
 * the pass, so that indices hold during it.
 */
namespace Tidepool.Engine.Animation;

/// <summary>The tweens playing on a stage, in the order they were made.</summary>
internal sealed class TweenList
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> Of(Node owner) => _tweens.FindAll(tween => tween.Owner == owner && tween.IsAlive && !tween.IsAdopted);

    public void Step(float seconds)
    {
        // Tweens that callbacks add during the pass wait for the next one.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.IsAdopted)
                continue;

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception failure)
            {
                Log.Failure(failure);
                // Ended here, a tween that throws cannot fail again at the next step, and the
                // others play on.
                tween.Kill();
            }
        }

        _tweens.RemoveAll(static tween => tween.IsAdopted || !tween.IsAlive);
    }
}
