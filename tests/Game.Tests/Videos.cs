using Tidepool.Game.Services;
using Tidepool.Nivra.StandIns;

namespace Tidepool.Game.Tests;

/// <summary>Rewarded videos in a test: <c>WaitForVideo</c>, tap what asks for one, then <c>WatchVideo</c> or <c>SkipVideo</c>.</summary>
public static class Videos
{
    extension(RunningGame game)
    {
        /// <summary>Steps until a video is loaded, which is shortly after the loading page and after each video.</summary>
        public RunningGame WaitForVideo()
        {
            game.WaitUntil(() => SDKManager.Instance.IsRewardVideoReady());
            return game;
        }

        /// <summary>Sits through the video that has been asked for, until its caller has the answer.</summary>
        public void WatchVideo()
        {
            game.WaitForPage(VideoInterlude.PATH);
            game.WaitUntil(() => Murro.FindPage(VideoInterlude.PATH) is null);
            game.WaitForVideo().Step(2);
        }

        /// <summary>Closes it early instead.</summary>
        public void SkipVideo()
        {
            game.WaitForPage(VideoInterlude.PATH);
            game.Wait(0.5);
            game.Tap("VideoInterlude._closeButton");
            game.WaitForVideo().Step(2);
        }

        /// <summary>The next video that is asked for answers false without showing.</summary>
        public void FailNextVideo()
        {
            game.WaitForVideo();
            LocalMediation.Current.NextFault = ShowFault.FailsToDisplay;
        }
    }
}
