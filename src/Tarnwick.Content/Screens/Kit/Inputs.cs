/*
 * Builds sliders, meters, drop-downs, text fields and on-screen sticks under any scene member.
 * Each method lays out the visible parts first, then adds the component that is handed references
 * to them. Where there is a callback it is bound last, so values set while building do not reach
 * it.
 */
namespace Tarnwick.Content.Screens.Kit;

/// <summary>Words that add controls which hold a value. In a row, give them a width or let them grow.</summary>
public static class Inputs
{
    private const float KnobSize = 34;

    /// <summary>
    /// Shared by all drop-downs made here, as is the row template below, so a change to either
    /// shows in each of them.
    /// </summary>
    private static readonly Template OptionList = new("Options", root =>
    {
        root.With(new Image { Sprite = Plates.Card, BlocksPointer = true });
        root.Scroll(gap: 2).Inset(7);
    });

    private static readonly Template Option = new("Option", root =>
    {
        root.High(42).With(new Image { Skin = Plates.Row, BlocksPointer = true }).AsRow(4, (12, 2));
        root.Label().Grow();
        root.Add(new Toggle { Mark = root.Icon(Glyphs.Check, 20).Tinted(Theme.Gold).Object });
    });

    extension(ISceneMember parent)
    {
        public Slider Slider(
            string name, float min = 0, float max = 1, float value = 0, Action<float>? changed = null, bool whole = false)
        {
            var face = parent.Face(name, null);
            var bar = face.Gauge(Theme.Gold, out var groove);
            // Insets of 17 at the sides keep a knob of 34, centred on either end of the groove,
            // within the face. The -7 spreads the groove from the middle line to a height of 14.
            groove.Span(new(0, 0.5f), new(1, 0.5f), (KnobSize / 2, -7));
            var knob = groove.Picture(Plates.Knob).Named("Knob").Sized(KnobSize).At(Anchor.Center);
            var slider =
                face.Add(new Slider { Bar = bar, Knob = knob.Box, WholeNumbers = whole, Min = min, Max = max, Value = value });
            slider.Changed.Bind(changed);
            return slider;
        }

        /// <summary>A slider that only shows its value, as a bar in a groove.</summary>
        public Slider Meter(string name, Color color)
        {
            var bar = parent.Gauge(color, out var groove);
            // Sits on the groove itself, without a Face, and starts full.
            return groove.Named(name).Add(new Slider { Bar = bar, Navigable = false, Value = 1 });
        }

        public Dropdown Dropdown(string name, Action<int>? changed = null, params IEnumerable<string> options)
        {
            var face = parent.Face(name, Plates.Button).AsRow(6, (16, 4, 14, 4));
            // The label is made before the arrow and grows, which pushes the arrow to the row's
            // right end.
            var dropdown = face.Add(new Dropdown { Caption = face.Label().Grow(), List = OptionList, Row = Option });
            face.Icon(Glyphs.Down, 20).Tinted(Theme.Gold);
            dropdown.AddOptions(options);
            dropdown.Changed.Bind(changed);
            return dropdown;
        }

        public TextField TextField(string name, string placeholder = "", Action<string>? changed = null, int maxLength = 24)
        {
            var face = parent.Face(name, Plates.Slot);
            // Both texts have the same insets, so the placeholder stands where typing begins.
            var typed = face.Add(new TextField
            {
                Label = face.Label().OneLine().Inset((14, 4)),
                Placeholder = face.Note(placeholder).Inset((14, 4)).Object,
                MaxLength = maxLength,
            });
            typed.Changed.Bind(changed);
            return typed;
        }

        public OnScreenStick Stick(string name = "Stick", float size = 180)
        {
            var ring = parent.Area(name).Sized(size).With(new Image { Sprite = Plates.Ring, BlocksPointer = true });
            // At the default size of 180 the knob is 75.6 wide.
            var knob = ring.Picture(Plates.RoundButton).Named("Knob").Sized(size * 0.42f).At(Anchor.Center);
            return ring.Add(new OnScreenStick { Knob = knob.Box });
        }
    }
}
