namespace Tarnwick.Tests.Npc;

public sealed class NpcErrandTests : PeopledWorldTest
{
    private static NPCActionPoint Seat => CellInformation.activeCells["F0"].allActionPoints["Seat"];

    [Theory]
    [InlineData(AICustomPathType.Looped, 3, false, "012012")]
    [InlineData(AICustomPathType.Looped, 3, true, "210210")]
    [InlineData(AICustomPathType.Looped, 1, false, "000000")]
    [InlineData(AICustomPathType.BackAndForthLooped, 3, false, "012101")]
    [InlineData(AICustomPathType.BackAndForthLooped, 1, false, "000000")]
    [InlineData(AICustomPathType.BackAndForth, 3, false, "01210")]
    [InlineData(AICustomPathType.OneWay, 3, false, "012")]
    public void A_path_is_walked_in_the_order_of_its_kind(AICustomPathType type, int points, bool inverted, string order)
    {
        var path = new AICustomPath { type = type, points = new AIPathPoint[points] };
        var (index, walked) = (path.FirstIndex(inverted), "");
        do
            walked += index;
        while (walked.Length < 6 && path.TryAdvance(ref index, ref inverted));
        Assert.Equal(order, walked);
    }

    [Fact]
    public void A_walk_resumed_past_the_end_of_its_path_begins_afresh()
    {
        Play(SaveIn("Field", "F0"));
        var bert = Only("Bert");
        bert.aiPath = CellInformation.activeCells["F0"].allAIPaths["Round"];
        (bert.aiPathResumeFromCurrentIndex, bert.aiPathCurrentIndex) = (true, 7);
        bert.FollowCurrentPath();
        Assert.Equal(0, bert.aiPathCurrentIndex);
        Assert.Same(bert.aiPath.points[0].Transform, bert.mainTarget);
    }

    [Fact]
    public void Orders_about_a_target_that_is_not_there_leave_the_npc_as_it_is()
    {
        Play(SaveIn("Field", "F0"));
        var anna = Only("Anna");
        anna.SetTarget(Hero.Object);
        anna.SetTarget(null);
        anna.shouldFollowMainTarget = true;
        anna.navmeshPath.Clear();
        var place = anna.Transform.Position;
        foreach (var order in (string[])["SnapshotTargetPosition", "FollowTargetThroughNavmeshPath", "FollowNavmeshPath"])
            NodesHelper.AIInvokeCall(order, anna, []);
        anna.GetDistanceFromMainTarget();

        Seconds(1);
        Assert.Null(anna.mainTarget);
        Assert.True(anna.navmeshPath.Corners.IsEmpty);
        Assert.InRange(anna.Transform.Position.DistanceTo(place), 0, 0.05f);
        Assert.Contains("Called GetDistanceFromMainTarget() but no MainTarget has been set", Logged.Warnings);
    }

    [Fact]
    public void An_action_point_is_reached_used_and_left()
    {
        var anna = SendToSeat();
        Until(() => anna.isUsingActionPoint);
        Assert.True(Seat.isOccupied && anna.Transform.Position.IsNear(Seat.pivotPoint.Position));
        Only("Bert").UseArrayActionPoint(["Seat"]);
        Only("Bert").actionPoint = Seat;
        Only("Bert").StopUsingNPCActionPoint(immediate: false);
        Assert.True(Only("Bert").failedGettingActionPoint && Seat.isOccupied);

        anna.StopUsingNPCActionPoint(immediate: false);
        Until(() => !anna.isUsingActionPoint);
        Assert.True(!Seat.isOccupied && anna.agent.IsOnMesh);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("reset")]
    [InlineData("combat")]
    public void An_action_point_given_up_while_sliding_lets_go_of_the_npc(string how)
    {
        var anna = SendToSeat();
        Until(() => anna.transformMovingToActionPoint);
        if (how == "stop")
            anna.StopUsingNPCActionPoint(immediate: false);
        else if (how == "reset")
            anna.ResetActionPointAgentState();
        else
            anna.enterInCombatCalled = true;

        Seconds(3);
        Assert.False(anna.transformMovingToActionPoint || anna.fixingInPlaceForActionPoint || anna.isUsingActionPoint);
        Assert.True(!Seat.isOccupied && anna.agent.IsOnMesh);
    }

    [Fact]
    public void A_link_volume_is_crossed_as_a_body_and_left_as_an_agent()
    {
        Play(SaveIn("Field", "F0"));
        var volume = Stage.ActiveScene.Add("Ford", new Vector3(4, 1, 2));
        volume.Tag = Tags.NavmeshLink;
        volume.Add(new BoxCollider { Size = new(8, 2, 3), IsTrigger = true });
        var anna = Only("Anna");
        Follow(anna);
        anna.SetTarget(Stage.ActiveScene.Add("Far side", new Vector3(4, 0, -8)));

        Until(() => anna.movementType == MovementType.TraversingLinks);
        Until(() => anna.Transform.Position.Z < -6);
        Assert.True(anna is { movementType: MovementType.AgentNavmesh, m_Rigidbody.IsKinematic: true, agent.IsOnMesh: true });
    }

    [Fact]
    public void One_carried_over_a_link_turns_toward_its_target()
    {
        Play(SaveIn("Field", "F0"));
        var anna = Only("Anna");
        var (start, end) = (anna.Transform.Position, anna.Transform.Position + new Vector3(-4, 0, 0));
        Stage.ActiveScene.Add("Ford").Add(new NavLink { Start = start, End = end });
        var crosser = anna.Require<LinkCrosser>();
        (crosser.m_Method, crosser.chaseTarget) = (LinkCrossingMode.NormalSpeed, false);
        anna.SetTarget(Hero.Object);
        (anna.agent.AngularSpeed, anna.Transform.Rotation) = (0, Quaternion.FromYaw(90));
        var heading = anna.Transform.Forward.Flat;

        anna.agent.Velocity = end - start;
        Until(() => anna.Transform.Position.IsNear(end));
        var toHero = (Here - anna.Transform.Position).Flat;
        Assert.InRange(heading.AngleTo(toHero) - anna.Transform.Forward.Flat.AngleTo(toHero), 2, 10);
    }

    [Fact]
    public void A_locked_door_on_the_way_is_opened()
    {
        Play(SaveIn("Rooms", "Hall"));
        DoorNamed("Swing").locked = true;
        Follow(Only("Cora"));
        Only("Cora").SetTarget(Stage.ActiveScene.Add("Behind the door", new Vector3(-4, 0, 0)));
        Until(() => DoorNamed("Swing").isOpened);
        Until(() => Only("Cora").Transform.Position.Z < 2);
    }

    [Fact]
    public void The_player_is_seen_and_glanced_at_unless_a_wall_is_between()
    {
        Play(SaveIn("Field", "F0"));
        var (anna, player) = (Only("Anna"), TarnPlayer.Required);
        anna.Transform.SetPose(new Vector3(0, 0, 2.5f), Quaternion.FromYaw(180));
        anna.SetTarget(player.Object);
        Until(() => anna.canSeeTarget && anna.aiLookAt!.IsLookingAtSomeone);
        Assert.Same(player.entityFocusPart, anna.aiLookAt!.target);

        Follow(anna);
        anna.PerceptionEnabled = true;
        Stage.ActiveScene.Add("Wall", new Vector3(0, 3, 0.8f)).Add(new BoxCollider { Size = new(6, 6, 0.2f) });
        Until(() => !anna.canSeeTarget);
        Until(() => anna.Transform.Position.Z < 2);
    }

    [Fact]
    public void A_glance_at_one_who_has_gone_gives_way_to_the_next()
    {
        Play(SaveIn("Field", "F0"));
        var (anna, bert) = (Only("Anna"), Only("Bert"));
        anna.Transform.SetPose(new Vector3(4, 0, 8), Quaternion.Identity);
        bert.Transform.SetPose(new Vector3(4, 0, 10.5f), Quaternion.FromYaw(180));
        Until(() => anna.aiLookAt!.target.Live()?.Object.GetInParents<TarnAI>() == bert);

        bert.DestroyThis();
        anna.Transform.SetPose(new Vector3(0, 0, 2.5f), Quaternion.FromYaw(180));
        Until(() => anna.aiLookAt!.target == Hero.entityFocusPart && anna.aiLookAt.IsLookingAtSomeone);
    }

    private TarnAI SendToSeat()
    {
        Play(SaveIn("Field", "F0"));
        Follow(Only("Anna"));
        Only("Anna").UseArrayActionPoint(["Seat"]);
        return Only("Anna");
    }
}
