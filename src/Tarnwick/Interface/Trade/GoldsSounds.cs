namespace Tarnwick.Interface.Trade;

public enum GoldsSounds
{
    /// <summary>The player pays.</summary>
    Spend,

    /// <summary>The player is paid.</summary>
    Gain,
}
