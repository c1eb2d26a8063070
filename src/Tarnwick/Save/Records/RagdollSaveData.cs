namespace Tarnwick.Save.Records;

/// <summary>The pose of a dead body, in the order of its ragdoll's bones.</summary>
public sealed class RagdollSaveData
{
    public List<RagdollElement> ragdollElements = [];

    public struct RagdollElement(float px, float py, float pz, float rx, float ry, float rz, float rw)
    {
        public Vector3 pos = new(px, py, pz);
        public Quaternion rot = new(rx, ry, rz, rw);
    }
}
