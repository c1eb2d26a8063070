/*
 * Turns the fields of a content node into pairs of an NPC member and a value, which ApplyTo later
 * writes to the NPC in the order they were listed.
 */
namespace Tarnwick.Content.Characters;

/// <summary>Values for an NPC's members, written as <c>{ radius: 20, canBePickPocketed: false }</c>.</summary>
public sealed class NpcSettings(List<(NpcMember Member, BTVariable Value)> settings)
{
    public void ApplyTo(TarnAI npc) => settings.ForEach(setting => setting.Member.Write(npc, setting.Value));

    internal static NpcSettings Read(ContentReader reader, ContentNode written) => new(written.Fields.ConvertAll(setting =>
    {
        // A member that exists but can't be written is reported as unknown too.
        if (NpcMembers.Find(setting.Name) is not { IsWritable: true } member)
            throw setting.Key.Unknown("NPC member", NpcMembers.Names);

        return (member, NodesHelper.SetStoredValueWithInstantValue(BTParameter.Read(reader, setting.Value, member.Kind))!);
    }));
}
