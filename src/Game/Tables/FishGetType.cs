namespace Tidepool.Game.Tables;

/// <summary>How the player came by a fish.</summary>
public enum FishGetType
{
    RewardBox = 0,
    Shop = 1,
    SeabedPass = 2,
    SignIn = 3,
    Challenge = 4,
    SaveFish = 5,
}
