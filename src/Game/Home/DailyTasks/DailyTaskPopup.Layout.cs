/*
 * Lays out the popup's frame, crest and note, and sets btnClose and nodeItemParent, which the
 * page's other half relies on when it wakes and fills the list.
 */
using Tidepool.Game.Shell.Rewards;

namespace Tidepool.Game.Home.DailyTasks;

public sealed partial class DailyTaskPopup
{
    public static void Build(Node root)
    {
        var page = root.Add<DailyTaskPopup>();
        var frame = page.Popup("DailyTask.Title", 656, 706);
        page.btnClose = frame.Close;

        var crest = frame.Content.Child("Crest").At(0, 398).Splendour(620, hasConfetti: false);
        crest.Child("Clipboard").At(0, 10).Turned(6).Icon(DailyArt.Clipboard, 200).Node.Bobbing(4);
        // Puts the crest behind its siblings in the frame's content.
        crest.SendToBack();

        frame.Body.At(0, -50).Child("Note").Pin(Anchor.Top, 0, -106).Sized(540, 40).Text("DailyTask.Note", TextStyles.Body.Sized(24));
        page.nodeItemParent = frame.Body.Child("Tasks").Stretch(36, 144, 36, 40).Column(14);
    }
}
