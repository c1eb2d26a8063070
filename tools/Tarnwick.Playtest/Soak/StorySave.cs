namespace Tarnwick.Playtest.Soak;

/// <summary>The text of a save file, and where in the story it was made.</summary>
internal sealed record StorySave(string Name, string Text);
