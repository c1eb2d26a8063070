namespace Tarnwick.Playtest.Routes;

/// <summary>What the people of the loaded cells do over a stretch of the day, frame by frame: who goes astray.</summary>
internal sealed class VillageDay
{
    // Longer than any wait of a routine that does not hold an action point.
    private const float LongestIdle = 45;
    private const float LongestOffMesh = 3;
    private const float Stride = 1;
    private const float BusyWalk = 20;

    // The middle of the stream where the footbridge is broken, which people leap over.
    private static readonly Vector3 Gap = new(55, 1.3f, -58);

    private readonly Dictionary<string, Person> people = [];

    public IEnumerable<string> TravellersCells => people.TryGetValue("Traveller", out var tam) ? tam.Cells : [];

    public bool TravellerCrossedBorder => TravellersCells.Count() > 1;

    public bool TravellerCrossedGap { get; private set; }

    public bool WentIntoTheInn { get; private set; }

    /// <summary>The first fault seen, if any.</summary>
    public string? Fault { get; private set; }

    public void Observe(List<TarnAI> present)
    {
        foreach (var npc in present)
        {
            if (!people.TryGetValue(npc.entityID, out var person))
                people[npc.entityID] = person = new Person(npc.Transform.Position, Time.Now);
            Observe(npc, person);
        }

        WentIntoTheInn |= people.ContainsKey("Wynn") && !present.Exists(npc => npc.entityID == "Wynn")
            && SaveSystemManager.Document.AIData.aiDictionary["Wynn", null]?.saveCellID == "Inn";
    }

    /// <summary>Faults whoever has not kept to a routine over the whole stretch.</summary>
    public void Finish(List<TarnAI> present)
    {
        var idle = present.Where(npc => people.TryGetValue(npc.entityID, out var person)
            && !person.UsedAPoint && !person.Talked && person.Walked < BusyWalk && npc.currentBehaviour?.ID != "BTP_StandStill");
        if (idle.Select(npc => npc.entityID).ToList() is [_, ..] names)
            Fault ??= $"{string.Join(", ", names)} did nothing of their routines";
    }

    private void Observe(TarnAI npc, Person person)
    {
        var (now, position) = (Time.Now, npc.Transform.Position);
        var onPoint = npc.isUsingActionPoint || npc.transformMovingToActionPoint || npc.fixingInPlaceForActionPoint;
        person.UsedAPoint |= npc.isUsingActionPoint;
        person.Talked |= npc.isInConversation;
        if (npc.myCellInfo.Live()?.cell.ID is { } cell)
            person.Cells.Add(cell);
        var (was, isNearGap) = (person.Last, MathF.Abs(position.Z - Gap.Z) < 4 && MathF.Abs(position.X - Gap.X) < 6);
        if (npc.entityID == "Traveller" && isNearGap && MathF.Sign(position.X - Gap.X) != MathF.Sign(was.X - Gap.X))
            TravellerCrossedGap = true;
        person.Last = position;

        var resting = onPoint || npc.isWaitingAtPathPoint || npc.isInConversation || npc.navmeshPathFinished
            || npc.currentBehaviour?.ID == "BTP_StandStill";
        if (resting || position.DistanceTo(person.Anchor) >= Stride)
        {
            person.Walked += position.DistanceTo(person.Anchor);
            (person.Anchor, person.Progressed) = (position, now);
        }

        // A conversation switches the agent off, so the mesh is asked directly where the talker stands.
        var talksOnMesh = npc.isInConversation && NavMesh.TryFindNearest(position, 0.5f, out _);
        if (npc.agent.IsOnMesh || onPoint || npc.isTraversingLink || talksOnMesh)
            person.OnMeshAt = now;
        if (now - person.Progressed > LongestIdle)
            Fault ??= $"{npc.entityID} is stuck at {position} in {npc.currentBehaviour?.ID}";
        if (now - person.OnMeshAt > LongestOffMesh)
            Fault ??= $"{npc.entityID} is off the mesh at {position}";
    }

    private sealed class Person(Vector3 anchor, float now)
    {
        public Vector3 Anchor = anchor;
        public Vector3 Last = anchor;
        public float Progressed = now;
        public float OnMeshAt = now;
        public float Walked;
        public bool UsedAPoint;
        public bool Talked;
        public readonly HashSet<string> Cells = [];
    }
}
