namespace Tarnwick.Engine.Localization;

/// <param name="Code">The key under which content gives a text in this language.</param>
/// <param name="Name">What its speakers call it.</param>
public sealed record Language(string Code, string Name);
