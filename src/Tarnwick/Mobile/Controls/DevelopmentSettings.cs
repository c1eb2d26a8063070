namespace Tarnwick.Mobile.Controls;

/// <summary>Two switches that are fixed for this build.</summary>
public static class DevelopmentSettings
{
    public static bool IsMobileInput => true;

    public static bool IsNotCreateSave => false;
}
