namespace Tarnwick.Content.Art.Meshes;

public static class MaterialSpan
{
    private const string Key = "Span";

    extension(Material material)
    {
        /// <summary>The length in the world that one repeat of the texture covers; 1 unless set.</summary>
        public float Span
        {
            get => material.GetFloat(Key) is > 0 and var span ? span : 1;
            set => material.SetFloat(Key, value);
        }
    }
}
