namespace Tarnwick.Content.Screens.Kit;

/// <summary>Words that add pictures. The pointer passes through all of them.</summary>
public static class Pictures
{
    extension(ISceneMember parent)
    {
        /// <summary>A sprite stretched over its box; with none, a plain colour.</summary>
        public Image Picture(Sprite? sprite = null) => parent.Area(sprite?.Name ?? "Picture").Add(new Image { Sprite = sprite });

        /// <summary>A whole texture, such as one that a camera draws into.</summary>
        public Image Picture(Texture texture) => parent.Area("Picture").Add(new Image { Texture = texture });

        /// <summary>A picture that follows the state of the control above it.</summary>
        public Image Picture(ControlSkin skin) => parent.Area("Face").Add(new Image { Skin = skin });

        /// <summary>A sprite in its own proportions, and nothing while it has none. Without a size it fills its parent.</summary>
        public Image Icon(Sprite? sprite = null, float size = 0) =>
            parent.Area("Icon").Sized(size).Add(new Image { Sprite = sprite, KeepsAspect = true });

        /// <summary>An ornamental line across a column.</summary>
        public Image Rule() => parent.Area("Rule").High(14).Add(new Image { Sprite = Plates.Rule, KeepsAspect = true });

        /// <summary>A bar in a groove: set the bar's <see cref="Image.Fill"/>, and place the groove.</summary>
        public Image Gauge(Color color, out SceneObject groove)
        {
            groove = parent.Picture(Plates.Groove).High(18).Object;
            return groove.Picture(Plates.Bar).Tinted(color).Inset(2.5f);
        }
    }
}
