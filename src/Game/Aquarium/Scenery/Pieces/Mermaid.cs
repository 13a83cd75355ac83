/*
 * Assembles the mermaid once into a shared skeleton: first the bones, then the drawn pieces bound
 * to them, then two animations. Both animations begin with Tread, which sets the swimming pose and
 * hides the pout and the hearts; Kiss then adds its own turns and overrides on top. Expressions
 * change by swapping the opacity of pieces that lie in the same place.
 */
namespace Tidepool.Game.Aquarium.Scenery.Pieces;

/// <summary>The mermaid, about 480 units tall around her waist. She treads water, blinks, and can blow a kiss.</summary>
public static partial class Mermaid
{
    public const string Idle = "idle";
    public const string Kiss = "feiwen";

    public static readonly Skeleton Skeleton = Assemble();

    private static Skeleton Assemble()
    {
        var builder = new SkeletonBuilder();
        // Bones take their rest position in the coordinates of the drawings, not relative to the
        // parent; the forearm's (-52, -42) is the elbow as drawn.
        var hips = builder.Bone(0, 0);
        var chest = builder.Bone(0, -10, hips);
        var head = builder.Bone(0, -104, chest);
        var hair = builder.Chain(new Vector2(10, -200), new Vector2(10, 30), 4, head);
        var tail = builder.Chain(new Vector2(0, 0), new Vector2(40, 240), 5, hips);
        var (restingArm, upperArm) = (builder.Bone(28, -84, chest), builder.Bone(-28, -84, chest));
        var forearm = builder.Bone(-52, -42, upperArm);
        var (openEyes, shutEyes) = (builder.Bone(0, -150, head), builder.Bone(0, -150, head));
        var (smile, pout) = (builder.Bone(0, -124, head), builder.Bone(-4, -124, head));
        Bone[] hearts = [builder.Bone(0, 0, hips), builder.Bone(0, 0, hips), builder.Bone(0, 0, hips)];

        // Pieces go in from back to front. The forearm comes after the head and mouth so that the
        // hand passes in front of the lips, and the hearts come last.
        builder.Bent(Piece(-90, -236, 140, 44, DrawLongHair), hair);
        builder.Rigid(Piece(14, -98, 96, 14, DrawRestingArm), restingArm);
        builder.Rigid(Piece(-66, -98, -14, -28, DrawUpperArm), upperArm);
        builder.Rigid(Piece(-40, -116, 40, 14, DrawBody), chest);
        builder.Bent(Piece(-56, -26, 168, 262, DrawTail), tail);
        builder.Rigid(Piece(-76, -240, 84, -70, DrawHead), head);
        builder.Rigid(Piece(-44, -172, 40, -132, DrawOpenEyes), openEyes);
        builder.Rigid(Piece(-44, -172, 40, -132, DrawShutEyes), shutEyes);
        builder.Rigid(Piece(-18, -134, 12, -112, DrawSmile), smile);
        builder.Rigid(Piece(-18, -134, 12, -112, DrawPout), pout);
        builder.Rigid(Piece(-116, -66, -40, -26, DrawForearm), forearm);
        var heart = Piece(-24, -22, 24, 22, DrawHeart);
        Array.ForEach(hearts, bone => builder.Rigid(heart, bone));

        // The blink takes 4% of the cycle, or 0.16 of its length of 4.
        builder.Animate(Idle, 4, (pose, progress) => Tread(pose, progress, areEyesShut: progress is > 0.62f and < 0.66f));
        builder.Animate(Kiss, 2.4f, (pose, progress) =>
        {
            var isPouting = progress is > 0.2f and < 0.62f;
            // Tread has to run first: it assigns the turns that the lines below add to.
            Tread(pose, progress, areEyesShut: isPouting);
            (pose[smile].Opacity, pose[pout].Opacity) = isPouting ? (0, 1) : (1, 0);
            // Rises from 0 to 1 by 0.25, holds until 0.42 and is back at 0 by 0.58.
            var toLips = Ramp(progress, 0, 0.25f) - Ramp(progress, 0.42f, 0.58f);
            // The second term lifts the arm as the first lets go, so it stays up while the forearm
            // unfolds: 44 at 0.42, 22 + 20 = 42 at 0.5 and 40 at 0.58. It then sinks from 0.75 to
            // the end.
            pose[upperArm].Turn += 44 * toLips + 40 * (Ramp(progress, 0.42f, 0.58f) - Ramp(progress, 0.75f, 1));
            pose[forearm].Turn += 98 * toLips;
            pose[head].Turn -= 9 * float.SinPi(progress);
            for (var i = 0; i < hearts.Length; i++)
            {
                // Hearts leave 0.07 apart and each flies for 0.42. The third runs from 0.58 to
                // exactly 1, so a fourth would be cut off.
                var flight = Math.Clamp((progress - 0.44f - 0.07f * i) / 0.42f, 0, 1);
                pose[hearts[i]] = new BonePose
                {
                    Shift = new Vector2(-50 - (170 - 35 * i) * MathF.Sqrt(flight), -126 - (60 + 45 * i) * flight * flight),
                    Scale = new Vector2((0.4f + flight) * (1 - 0.22f * i)),
                    Opacity = Math.Clamp(3 * float.SinPi(flight), 0, 1),
                };
            }
        });
        return builder.Build();

        void Tread(Pose pose, float progress, bool areEyesShut)
        {
            // A full sine wave is 0 at both ends of the cycle, so the loop closes without a jump.
            var swell = float.SinPi(2 * progress);
            pose[hips].Shift = new Vector2(0, 9 * swell);
            pose[chest].Turn = 2 * swell;
            pose[head].Turn = -3 * swell;
            pose[restingArm].Turn = -7 * swell;
            pose[upperArm].Turn = pose[forearm].Turn = 6 * swell;
            pose.Wave(tail, progress, 5);
            pose.Wave(hair, progress, 4);
            // Must follow the waves: it stills the first bone of each chain, so the tail stays
            // joined to the waist and the hair to the head.
            pose[tail[0]].Turn = pose[hair[0]].Turn = pose[pout].Opacity = 0;
            (pose[openEyes].Opacity, pose[shutEyes].Opacity) = areEyesShut ? (0, 1) : (1, 0);
            foreach (var bone in hearts)
                pose[bone].Opacity = 0;
        }
    }

    /// <summary>
    /// Gives 0 up to start, 1 from end onwards and an eased climb between, so ramps can be
    /// subtracted to make a rise, hold and fall. End must be greater than start.
    /// </summary>
    private static float Ramp(float progress, float start, float end) =>
        Ease.InOutSine.At(Math.Clamp((progress - start) / (end - start), 0, 1));

    private static Sprite Piece(float left, float top, float right, float bottom, Action<SKCanvas> draw) =>
        new("Mermaid", new SKRect(left, top, right, bottom), draw) { Bleed = 4 };
}
