/*
 * Builds the level road popup: the fish with its padlock on top, the road with its notes below,
 * and a footer with two texts and two buttons. Build fills the fields that the road code animates,
 * and that code finds several nodes by name or by parent, so names and nesting here are part of
 * the contract. The notes, the fish and the sparks are templates, copied when needed.
 */
using Tidepool.Game.Aquarium.Shop;

namespace Tidepool.Game.Home.LevelRoad;

public sealed partial class FishUnlockPopup
{
    private const string FishName = "2DFish";
    private const float SkeletonScale = 0.3f;
    private const float RoadLength = 440;

    public static void Build(Node root)
    {
        var page = root.Add<FishUnlockPopup>();
        var frame = page.Popup("LevelRoad.Title", 620, 820);
        var body = frame.Body;
        // The parent is kept, not the label, so that switching the title off takes its backing
        // along. The unlock ribbon is held the same way.
        page.titleLevelGo = frame.Title.Node.Parent!;
        page.titleUnlockGo = body.Child("UnlockRibbon").Pin(Anchor.Top, 0, -8).Ribbon("Rewards.LevelUp", 380).Node.Parent!;
        page.closeButton = frame.Close;
        page.BuildFish(body.Child("Fish").Pin(Anchor.Top, 0, -310));
        page.titleLevelText = body.Child("Level").Pin(Anchor.Top, 0, -108).Sized(480, 56).Label(TextStyles.Heading);
        page.BuildRoad(body.Child("Road").Pin(Anchor.Bottom, 0, 250).Sized(540, 136).Well());

        // The four footers share one spot, so they are alternatives and would overlap if shown
        // together.
        page.unlockFishText = Footer("GamesLeft").Sized(500, 100).Paragraph();
        page.unlockAllFishText = Footer("AllUnlocked").Sized(500, 100).Paragraph("LevelRoad.AllUnlocked");
        page.unlockButton = Beckoning(Footer("Unlock")).Button(Palette.Buy, "LevelRoad.Unlock");
        page.okButton = Beckoning(Footer("OK")).Button(Palette.Primary, "Common.OK");
        page.inputMask = root.Child("InputMask").InputMask();

        Node Footer(string name) => body.Child(name).Pin(Anchor.Bottom, 0, 106);
    }

    // The holder swells, so that the button's own scale is left to the press.
    private static Node Beckoning(Node holder)
    {
        // Swells once from 1 to 1.14 and back in 0.4 s. The road code reaches this player through
        // the button's parent.
        holder.Add(new ClipPlayer(new Clip("Beckon").Scale(holder, 0, 0.4f, 1, 1.14f, Ease.ThereAndBack)));
        return holder.Child("Button").Sized(320, 92);
    }

    private static void BuildNote(Node note)
    {
        note.Pin(Anchor.Left).Inactive();
        // Light and LayRoad look up "Normal", "Disable" and their "Text" by name, so a renamed
        // badge has to be renamed there too.
        Badge("Disable", LevelRoadArt.LevelAhead, Palette.Disabled);
        Badge("Normal", Icons.LevelBadge, Palette.Experience);
        note.Child("Effect").Inactive().Add(new ParticleEmitter(Effects.Sparks with { Burst = 14, Speed = (140, 300) }));

        void Badge(string name, Sprite sprite, SKColor hue) =>
            note.Child(name).Icon(sprite, 76).Node.Child("Text").At(0, 1).Sized(48, 44).Label(TextStyles.Value.On(hue));
    }

    private void BuildRoad(Node road)
    {
        noteLineParentRect = road.Child("Line").Sized(RoadLength, 36);
        progressFill = noteLineParentRect.ProgressBar(Palette.Experience).Fill;
        // Pinned and pivoted on the left with no width, so setting the width alone makes the line
        // grow to the right.
        noteLineRect = noteLineParentRect.Child("Walked").Pin(Anchor.Left).Pivoted(Anchor.Left).Sized(0, 6);
        noteLineRect.Add(new Wash { Color = Palette.White.Faded(0.55f) });
        notesRect = road.Child("Notes").Sized(RoadLength, 76);
        noteRect = new Template("Note", BuildNote).Create(notesRect);
    }

    private void BuildFish(Node place)
    {
        place.Child("Rays").Sized(460, 460).Sunburst(LightArt.GoldenRays);
        place.Child("Orb").Icon(SeaTrinkets.Orb, 320);
        fishPop = new Template("FishPop", picture =>
        {
            var (model, skeleton) = picture.FishSlots(240, SkeletonScale);
            skeleton.Name = FishName;
            // The callback can run again for further copies, and the first model has to stay the
            // one in the field.
            fishImage ??= model;
            // The id is read when a picture is built. It is 0 before a road is laid, which leaves
            // the picture empty until Show, while a copy made later starts with the current fish.
            picture.Add(new FishPicture(new FishPortrait(model, skeleton, SkeletonScale), _displayFishId));
        }).Create(place);
        fishEffectVFX = place.SparksTemplate("FishEffect");

        var rest = new Vector2(112, -104);
        var padlock = lockGo = place.Child("Lock").At(rest.X, rest.Y).Icon(Icons.Lock, 96).Node;
        // The lock shakes three times and grows to 1.35, breaks at 0.45 s, then drops away turning
        // and has faded out by 0.85 s. The shake ends at rotation 0, where the turn takes over
        // without a jump.
        var player = padlock.Add(new ClipPlayer(new Clip("Unlock")
            .Track(0, 0.45f, share => padlock.Rotation = 16 * float.SinPi(6 * share), Ease.Linear)
            .Scale(padlock, 0, 0.45f, 1, 1.35f)
            .Marker(0.45f, "Break")
            .Move(padlock, 0.45f, 0.85f, rest, rest + new Vector2(50, -150), Ease.InBack)
            .Turn(padlock, 0.45f, 0.85f, 0, -70)
            .Fade(padlock, 0.6f, 0.85f, 1, 0)));
        // Sound and sparks hang on the marker, so they follow the break if its time in the clip is
        // moved.
        player.MarkerReached += _ =>
        {
            Murro.PlaySound(AudioEnumType.Fish_popup);
            fishEffectVFX.ShowCopy();
        };
    }
}
