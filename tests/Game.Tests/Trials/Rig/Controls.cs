/*
 * Lists the controls that a tap could reach at this moment and gives them names. Reachable goes
 * through the shown nodes, keeps those whose middle is on the stage, and drops one if a hit test
 * there ends at another listener. The names matter beyond messages: Monkey counts its tries by
 * them and finds the way home with them. A list describes one moment, so callers ask again after
 * time has passed.
 */
using Tidepool.Game.Cards;

namespace Tidepool.Game.Tests.Trials.Rig;

/// <summary>Something that a press at its middle would reach, named after the field that holds it: "PausePopup._homeButton".</summary>
internal sealed record Control(Node Node, string Name)
{
    public Vector2 Point => Node.CanvasBounds.Center;
}

/// <summary>Finds what takes input on the screen as it is now.</summary>
internal static class Controls
{
    extension(RunningGame game)
    {
        public List<Control> Reachable()
        {
            // One collection of the graphics serves all the hit tests of this call.
            var (stage, drawn) = (game.Stage, game.Stage.CollectGraphics());
            return
            [
                .. stage.Root.Subtree()
                    .Where(node => node.IsShown && node.Components.Any(Listens) && stage.Root.Rect.Contains(node.CanvasBounds.Center))
                    .Where(node => ListenerOf(drawn.HitTest(node.CanvasBounds.Center)?.Node) == node)
                    .Select(node => new Control(node, NameOf(node))),
            ];
        }

        /// <summary>The target for a point on the canvas.</summary>
        public string At(Vector2 point)
        {
            var pixel = game.Stage.ToPixels(point);
            return $"at:{(int)pixel.X},{(int)pixel.Y}";
        }
    }

    private static bool Listens(Component component) => component is { IsRunning: true } and (IClickHandler or IDragHandler or PokerCard);

    /// <summary>
    /// Climbs from the node that was hit to the nearest one that listens, since a label on a button
    /// takes the hit for it. The answer is null if nothing up to the root listens.
    /// </summary>
    private static Node? ListenerOf(Node? node) => node is null || node.Components.Any(Listens) ? node : ListenerOf(node.Parent);

    private static string NameOf(Node node)
    {
        // Cards share one name, so that Monkey sees them as a single kind.
        if (node.Get<PokerCard>() is not null)
            return nameof(PokerCard);

        for (var owner = node; owner is not null; owner = owner.Parent)
        {
            foreach (var component in owner.Components.Where(component => component is not Graphic))
            {
                var field = RecordShape.AllFields(component.GetType())
                    .FirstOrDefault(field => field.GetValue(component) is Graphic held && held.Node == node);
                // A field names the control only if its component's type comes from the game's own
                // assembly.
                if (field is not null && component.GetType().Assembly == typeof(PokerCard).Assembly)
                    return $"{component.GetType().Name}.{field.Name}";
            }

            // Comes after the page's own fields have been tried, and ends the climb there with the
            // page type and node name.
            if (owner.Get<PageBase>() is { } page)
                return $"{page.GetType().Name}/{node.Name}";
        }

        return node.Name;
    }
}
