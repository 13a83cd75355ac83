namespace Tidepool.Game.Look.Kit;

/// <summary>Switches, check boxes, radio buttons and tabs.</summary>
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
            node.Child("On").At(-21, 0).Sized(38, 30).Text("Common.On", word.On(Palette.Buy));
            node.Child("Off").At(21, 0).Sized(38, 30).Text("Common.Off", word.On(ControlArt.SwitchOffColor));
            var knob = node.Child("Knob").Image(ControlArt.Knob).Node;
            node.Add(new TweenToggle().Wire(track, ControlArt.SwitchOff, ControlArt.SwitchOn, knob));
            return node.Pressable(new Toggle { IsOn = isOn });
        }

        /// <summary>A box at the node's left, and a caption that takes the rest of its width and can be clicked too.</summary>
        public Toggle CheckBox(string? key = null) => node.Marked(ControlArt.CheckBox, Icons.Tick, new Vector2(3, 3), key, null);

        public Toggle Radio(ToggleGroup? group, string? key = null) =>
            node.Marked(ControlArt.Radio, ControlArt.RadioDot, default, key, group);

        /// <summary>One of a group of tabs, 180 × 64 unless the node has a size.</summary>
        public Toggle Tab(ToggleGroup? group, string? key)
        {
            var size = node.SizeOr(180, 64);
            var face = node.Add<Image>();
            var caption = node.Child("Caption").Stretch(14, 0, 14, 0).Label(TextStyles.Body).Translated(key);
            var tab = node.Pressable(new Toggle { Group = group });
            tab.Redrawn += Show;
            Show(tab.IsOn);
            return tab;

            void Show(bool isOn)
            {
                face.Sprite = isOn ? ButtonArt.Wide(Palette.Secondary, size.X, size.Y) : PanelArt.Well;
                caption.Style = isOn ? TextStyles.Body.On(Palette.Secondary) : TextStyles.Body;
            }
        }

        private Toggle Marked(Sprite box, Sprite mark, Vector2 markOffset, string? key, ToggleGroup? group)
        {
            node.SizeOr(key is null ? BoxSize : 260, 56);
            var boxNode = node.Child("Box").Pin(Anchor.Left, BoxSize / 2).Image(box).Node;
            var markNode = boxNode.Child("Mark").At(markOffset.X, markOffset.Y).Image(mark).Node;
            node.Child("Caption").Stretch(left: BoxSize + 14).Label(TextStyles.Body.Left()).Translated(key);
            return node.Pressable(new Toggle { Mark = markNode, Group = group });
        }
    }
}
