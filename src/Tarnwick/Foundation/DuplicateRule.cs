namespace Tarnwick.Foundation;

/// <summary>What happens when a singleton is created while another of its class is alive.</summary>
public enum DuplicateRule
{
    /// <summary>The first stays. The newcomer is reported, and its component destroyed.</summary>
    ReportAndRemove,

    /// <summary>The first stays. The newcomer is reported, and lives on as a passive copy.</summary>
    ReportAndKeep,

    /// <summary>The first stays. The newcomer lives on as a passive copy, without a word.</summary>
    KeepQuietly,

    /// <summary>The first stays. The newcomer's component is destroyed without a word.</summary>
    RemoveQuietly,

    /// <summary>The first stays. The newcomer's whole object is destroyed without a word, before anything on it starts.</summary>
    RemoveObjectQuietly,

    /// <summary>The newcomer becomes the instance, and the older one is left alone.</summary>
    TakeOver,

    /// <summary>The newcomer becomes the instance, and destroys the older one's object.</summary>
    DestroyOlder,
}
