namespace Tarnwick.Content.Art.People;

/// <summary>The blendshapes that shape a face, by their index in the head's mesh. The mouth's five follow them.</summary>
public enum FaceShape
{
    LongNose,
    SnubNose,
    WideNose,
    NarrowNose,
    HookedNose,
    LongChin,
    JuttingChin,
    WeakChin,
    BroadChin,
    WideJaw,
    NarrowJaw,
    FullCheeks,
    HollowCheeks,
    HighCheekbones,
    HeavyBrow,
    SternBrow,
    RaisedBrow,
    WideSetEyes,
    LargeEyes,
    NarrowEyes,
    WideMouth,
    FullLips,
    Smile,
    LargeEars,
}
