using System.Runtime.CompilerServices;

namespace Tarnwick.Foundation.Databases;

/// <summary>
/// Publishes a database's file for look-ups from anywhere. The file stays published after this component's scene is gone,
/// until a later component of the same class brings another.
/// </summary>
public abstract class Database<TSelf, TFile> : Singleton<TSelf>
    where TSelf : Database<TSelf, TFile>
    where TFile : class
{
    private static readonly PerRun<StrongBox<TFile>> Published = new(() => new StrongBox<TFile>());

    public required TFile file;

    public static TFile sFile =>
        Published.Value.Value ?? throw new InvalidOperationException($"No scene has created the {typeof(TSelf).Name} yet.");

    protected override DuplicateRule Duplicates => DuplicateRule.TakeOver;

    protected override void OnBecomeInstance() => Published.Value.Value = file;
}
