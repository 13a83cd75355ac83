namespace Tidepool.Game.Look.Kit;

/// <summary>Switches and check boxes.</summary>
public static class ToggleKit
{
    private const float BoxSize = 44;

    // A switch's word shows in a rounded box that lies wholly under the knob, a circle as wide as the knob's travel.
    private static readonly Vector2 WordRoom = new(44, 28);

    extension(Node node)
    {
        public Toggle Switch(bool isOn = false)
        {
            node.SizeOr(112, 64);
            var track = node.Child("Track").Image(ControlArt.SwitchOff);

            var word = TextStyles.Small.Sized(16);
            Word("On", -TweenToggle.KnobReach, word.On(Palette.Buy));
            Word("Off", TweenToggle.KnobReach, word.On(ControlArt.SwitchOffColor));
            var knob = node.Child("Knob").Image(ControlArt.Knob).Node;
            node.Add(new TweenToggle().Wire(track, ControlArt.SwitchOff, ControlArt.SwitchOn, knob));
            return node.Pressable(new Toggle { IsOn = isOn });

            // A word is seen only where the knob rests on its side, so that the knob hides all of it when it comes over.
            void Word(string name, float x, TextStyle style)
            {
                var place = node.Child(name).At(x, 0).Sized(WordRoom.X, WordRoom.Y);
                place.ClipRadius = WordRoom.Y / 2;
                place.Child("Word").Sized(WordRoom.X, WordRoom.Y).Text($"Common.{name}", style);
            }
        }

        /// <summary>A box at the node's left, and a caption that takes the rest of its width and can be clicked too.</summary>
        public Toggle CheckBox(string? key = null)
        {
            node.SizeOr(key is null ? BoxSize : 260, 56);
            var boxNode = node.Child("Box").Pin(Anchor.Left, BoxSize / 2).Image(ControlArt.CheckBox).Node;
            var markNode = boxNode.Child("Mark").At(3, 3).Image(Icons.Tick).Node;
            node.Child("Caption").Stretch(left: BoxSize + 14).Label(TextStyles.Body.Left()).Translated(key);
            return node.Pressable(new Toggle { Mark = markNode });
        }
    }
}
