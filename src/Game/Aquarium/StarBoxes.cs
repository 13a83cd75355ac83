namespace Tidepool.Game.Aquarium;

/// <summary>Hands out the boxes that aquariums earn with their stars, so that each star pays once however often it is asked for.</summary>
/// <param name="showBox">Shows a reward pack, calls back when it has been paid, and ends when the box has left the screen.</param>
/// <param name="save">Saves the aquariums.</param>
public sealed class StarBoxes(Func<int, Action, Task> showBox, Action save)
{
    // By aquarium id: everybody who waits for its box that is on the screen and not yet paid.
    private readonly Dictionary<int, List<Action?>> _waiting = [];

    public async Task Offer(AquariumSystem.Aquarium aquarium, Action? onReward)
    {
        if (_waiting.TryGetValue(aquarium.id, out var waiting))
        {
            waiting.Add(onReward);
            return;
        }

        if (aquarium.finenessRewardLevel >= aquarium.GetCurrentStarCount())
            return;

        _waiting[aquarium.id] = waiting = [onReward];
        try
        {
            await showBox(aquarium.CfgEntry!.FinenessReward[aquarium.finenessRewardLevel], OnPaid);
        }
        finally
        {
            // A box that went away unpaid can be asked for again.
            StopWaiting();
        }

        void OnPaid()
        {
            if (!StopWaiting())
                return;

            aquarium.finenessRewardLevel++;
            save();
            foreach (var callback in waiting)
                callback?.Invoke();
        }

        bool StopWaiting() => _waiting.GetValueOrDefault(aquarium.id) == waiting && _waiting.Remove(aquarium.id);
    }
}
