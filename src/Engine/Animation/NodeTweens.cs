/*
 * Builds tweens from closures that read and write one property of a node. The Animate overloads
 * all end in the Vector2 one, which makes a ValueTween; TurnTo makes its own, because its goal
 * depends on the starting angle: from 350 to 10 degrees it ends at 370. Making a tween also puts
 * it on the stage's list, so a call here is enough to play it. The starting value is read at the
 * first step after any delay, not at the call.
 */
namespace Tidepool.Engine.Animation;

/// <summary>The tweens of a node. Each starts from the value it finds when it begins, and eases out-quad unless told otherwise.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Sequence Sequence() => new(node);

        public Tween Animate(Func<Vector2> read, Action<Vector2> write, Vector2 goal, float seconds) =>
            new ValueTween(node, read, write, _ => goal, seconds);

        // The number travels in both halves of a vector, and X is what gets written back.
        public Tween Animate(Func<float> read, Action<float> write, float goal, float seconds) =>
            node.Animate(() => new Vector2(read()), value => write(value.X), new Vector2(goal), seconds);

        // The start is given, not read, yet nothing is written before the tween's first step.
        public Tween Animate(float from, float to, float seconds, Action<float> write) => node.Animate(() => from, write, to, seconds);

        /// <summary>Moves the anchored position.</summary>
        public Tween MoveTo(Vector2 goal, float seconds) =>
            node.Animate(() => node.AnchoredPosition, value => node.AnchoredPosition = value, goal, seconds);

        // Y is read anew at each write, so a MoveYTo can run alongside.
        public Tween MoveXTo(float goal, float seconds) =>
            node.Animate(() => node.AnchoredPosition.X, x => node.At(x, node.AnchoredPosition.Y), goal, seconds);

        public Tween MoveYTo(float goal, float seconds) =>
            node.Animate(() => node.AnchoredPosition.Y, y => node.At(node.AnchoredPosition.X, y), goal, seconds);

        public Tween MoveLocalTo(Vector2 goal, float seconds) =>
            node.Animate(() => node.LocalPosition, value => node.LocalPosition = value, goal, seconds);

        public Tween MoveWorldTo(Vector2 goal, float seconds) =>
            node.Animate(() => node.WorldPosition, value => node.WorldPosition = value, goal, seconds);

        public Tween ScaleTo(Vector2 goal, float seconds) => node.Animate(() => node.Scale, value => node.Scale = value, goal, seconds);

        public Tween ScaleTo(float goal, float seconds) => node.ScaleTo(new Vector2(goal), seconds);

        public Tween FadeTo(float goal, float seconds) => node.Animate(() => node.Opacity, value => node.Opacity = value, goal, seconds);

        /// <summary>Turns to an angle the shortest way round.</summary>
        public Tween TurnTo(float degrees, float seconds) => new ValueTween(
            node,
            () => new Vector2(node.Rotation),
            value => node.Rotation = value.X,
            from => new Vector2(from.X + float.Ieee754Remainder(degrees - from.X, 360)),
            seconds);

        /// <summary>Stops the tweens and sequences that belong to this node, with <paramref name="complete"/> at their ends.</summary>
        public void KillTweens(bool complete = false)
        {
            // The list is a copy, so callbacks may start or end tweens during the loop; those they
            // start are left running. Steps of a sequence are not in it and stop with their
            // sequence.
            foreach (var tween in node.Stage.Tweens.Of(node))
            {
                if (complete)
                    tween.Complete();
                else
                    tween.Kill();
            }
        }
    }

    public static Tween FillTo(this Image image, float goal, float seconds) =>
        image.Node.Animate(() => image.Fill, value => image.Fill = value, goal, seconds);
}
