/*
 * Records card themes granted by id, and counts rewarded videos by source. Faces go into the
 * profile's own lists, backs to CardBackManager.
 */
using Tidepool.Game.Shell.Skins;

namespace Tidepool.Game.Shell.Profile;

public sealed partial class GameSystem
{
    public List<int> HadCardFaceAtlas { get; private set; } = [];

    public List<int> HadCardBackAtlas { get; private set; } = [];

    public IReadOnlyList<RvRecord> RvRecords => _data.rvRecords;

    /// <summary>Grants a whole face theme as older versions did. The collection of single cards is <see cref="CardFaceManager"/>.</summary>
    public void AddCardFace(int cardFace)
    {
        CardFaceTheme.Value = cardFace;
        HadCardFaceAtlas.Add(cardFace);
        _data.hadCardFaceAtlas.Add(cardFace);
        // The theme's own subscription saves before the lists have grown, and not at all when the
        // theme is unchanged, so this save is the one that covers them.
        Save();
    }

    public void AddCardBack(int cardBack)
    {
        CardBackManager.Instance.UnlockCardBack(cardBack);
        CardBackManager.Instance.CurID.Value = cardBack;
        Save();
    }

    private void OnRewardedVideo(EventArguments arguments)
    {
        var source = arguments.Get<string>(0) ?? "";
        if (_data.rvRecords.Find(known => known.source == source) is not { } record)
            _data.rvRecords.Add(record = new RvRecord { source = source });
        // The sum is worked out before Store writes the field, so a new record goes from 0 to 1.
        Store(out record.count, record.count + 1);
    }
}
