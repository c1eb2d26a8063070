/*
 * Tells which sort of ad an AdImpression reports on.
 */
namespace Tarnwick.Engine.Services;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}
