namespace Tidepool.Game.Shell.Profile;

// A win's stars reach the level box only when the home page shows them arriving, which may be a launch later.
public sealed partial class GameSystem
{
    /// <summary>Stars that wins have earned and the level box has not taken yet.</summary>
    public int PendingBoxStars => _data.pendingBoxStars;

    /// <summary>Notes the stars of a win as it is paid, in the act of its coins, so that a kill before home has shown them keeps them.</summary>
    public void OweBoxStars(int stars)
    {
        _data.pendingBoxStars += stars;
        _data.Save();
    }

    /// <summary>
    /// Settles owed stars: into the level box, or nowhere when the box is full and takes none. The box and what is owed change
    /// in one write of the profile, so that a kill never pays the stars twice nor loses them. Only what is owed is paid, so a
    /// win window shown again brings no more stars.
    /// </summary>
    public void SettleBoxStars(int stars, bool isTaken)
    {
        var owed = Math.Min(stars, _data.pendingBoxStars);
        _data.pendingBoxStars -= owed;
        if (isTaken && owed > 0)
            AddItemCount(ItemType.BoxProgress, owed, ItemChangedReason.normal_level_win);
        else
            _data.Save();
    }
}
