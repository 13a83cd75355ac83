namespace Tidepool.Game.Look.Kit;

/// <summary>Switches and check boxes.</summary>
public static class ToggleKit
{
    private const float BoxSize = 44;

    extension(Node node)
    {
        public Toggle Switch(bool isOn = false)
        {
            node.SizeOr(112, 64);
            var track = node.Child("Track").Image(ControlArt.SwitchOff);

            // The knob covers whichever word does not hold.
            var word = TextStyles.Small.Sized(18);
            node.Child("On").At(-26, 0).Sized(50, 30).Text("Common.On", word.On(Palette.Buy));
            node.Child("Off").At(26, 0).Sized(50, 30).Text("Common.Off", word.On(ControlArt.SwitchOffColor));
            var knob = node.Child("Knob").Image(ControlArt.Knob).Node;
            node.Add(new TweenToggle().Wire(track, ControlArt.SwitchOff, ControlArt.SwitchOn, knob));
            return node.Pressable(new Toggle { IsOn = isOn });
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
