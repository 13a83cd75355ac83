namespace Tidepool.Game.Shell;

/// <summary>The keys of the events that pass between the game's features.</summary>
public static class GameEvent
{
    /// <summary>The fish's id, 1, and whether its aquarium had room for it.</summary>
    public const string OnAddFish = "OnAddFish";

    /// <summary>The fish's id and 1.</summary>
    public const string OnBuyFish = "OnBuyFish";

    /// <summary>The fish's record, and whether it had been waiting in the box.</summary>
    public const string OnPutOutFish = "OnPutOutFish";

    public const string OnCollectFish = "OnCollectFish";

    /// <summary>The node of a new fish that has left its popup for the sea.</summary>
    public const string OnFishSwimToSea = "OnFishSwimToSea";

    /// <summary>A window over the home page has closed.</summary>
    public const string HomePageContentWillAppear = "HomePageContentWillAppear";

    public const string HomePageContentWillDisappear = "HomePageContentWillDisappear";
    public const string DailyTaskPopupClickPlayNotification = "DailyTaskPopupClickPlayNotification";

    /// <summary>The player has come home from a win, whose rewards are queued.</summary>
    public const string CompletePage2HomePageNotification = "CompletePage2HomePageNotification";

    /// <summary>A tester has tapped the code that switches debug mode on.</summary>
    public const string DebugCodeEntered = "DebugCodeEntered";

    public const string NewUserGuideButtonClickNotification = "NewUserGuideButtonClickNotification";
}
