/*
 * Turns numbers typed into the debug fields into changes of level, wins, items and fish.
 * BindFields connects the fields to their actions through OnNumber, which parses the text when
 * editing ends. Sums are checked by Fits before they reach the profile, and a fish grant combines
 * two fields, whose last values are remembered.
 */
using System.Globalization;
using Tidepool.Game.Aquarium;
using Tidepool.Game.Shell.Profile;
using Tidepool.Game.Tables;

namespace Tidepool.Game.Debug;

public sealed partial class CommonDebugSettingPage
{
    // Each fish is a grant of its own, all within one frame.
    private const int MostFishAtOnce = 1000;

    private TextField _levelInputField = null!;
    private TextField _addWinInputField = null!;
    private TextField _propCountInputField = null!;
    private TextField _fishIDInputField = null!;
    private TextField _fishCountInputField = null!;
    private TextField _seabedLevelTxt = null!;
    private int _fishID;
    private int _fishCount;

    private static void OnNumber(TextField field, Action<int> act) => field.EditEnded += text =>
    {
        // Empty text is passed over silently; other text that fails to parse, such as 3000000000,
        // only logs a warning.
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            act(number);
        else if (text.Length > 0)
            MDebug.LogWarning("\"{0}\" is not a whole number that the game can hold.", text);
    };

    private static bool Fits(int total, int added)
    {
        // The sum is taken as long, because int would wrap: 2147483647 + 1 must come out as
        // 2147483648 to be refused.
        var fits = (long)total + added is >= int.MinValue and <= int.MaxValue;
        if (!fits)
            MDebug.LogWarning("{0} cannot be added to {1}: the sum is too large.", added, total);
        return fits;
    }

    private static void SetLevel(int level)
    {
        if (level > 0)
            Profile.UpdateLevel(level);
    }

    private static void AddWins(int wins)
    {
        // A negative number passes too and lowers the total.
        if (Fits(Profile.TotalWinGame, wins))
            Profile.TotalWinGame += wins;
    }

    private void BindFields()
    {
        OnNumber(_levelInputField, SetLevel);
        OnNumber(_addWinInputField, AddWins);
        OnNumber(_propCountInputField, AddItems);
        // The lambdas read the other field's remembered value at the time of the edit, not at
        // binding.
        OnNumber(_fishIDInputField, id => GrantFish(id, _fishCount));
        OnNumber(_fishCountInputField, count => GrantFish(_fishID, count));
    }

    private void AddItems(int count)
    {
        if (count <= 0 || !Fits(Profile.GetItemInfo(_currentPropType)!.count, count))
            return;

        Profile.AddItemCount(_currentPropType, count, ItemChangedReason.none);
        Profile.AddItemViewCount(_currentPropType, count);
    }

    private void GrantFish(int id, int count)
    {
        (_fishID, _fishCount) = (id, count);
        if (id == 0)
            return;

        if (Murro.GetCfg<FishCfg>().GetEntryByKey(id) is null)
        {
            MDebug.LogWarning("There is no fish {0}.", id);
        }
        else if (count > MostFishAtOnce)
        {
            // Too large a count is refused whole, not cut down to the limit.
            MDebug.LogWarning("At most {0} fish can be granted at once.", MostFishAtOnce);
        }
        else
        {
            for (var granted = 0; granted < count; granted++)
                AquariumSystem.Instance.AddFish(id, 1, FishGetType.Shop);
        }
    }
}
