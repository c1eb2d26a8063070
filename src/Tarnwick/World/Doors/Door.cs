namespace Tarnwick.World.Doors;

/// <summary>A door that swings, or leads to another cell. It writes its record whenever it changes.</summary>
public sealed class Door : Component, ITargetable, IUsable
{
    public const string OpenClip = "Open";
    public const string CloseClip = "Close";

    private const float CrossFadeSeconds = 0.25f;

    /// <summary>Its key in the cell's registry and in the save.</summary>
    public string objReference = "";

    public ClipPlayer? anim;
    public required Transform groundPivot;
    public Transform? UsePoint;
    public bool locked;
    public DoorLockLevel lockLevel;
    public KeyItem? key;

    /// <summary>Using it loads <see cref="toCell"/>, and puts the player at the door <see cref="linkedDoorObjRef"/>.</summary>
    public bool teleports;

    public Cell? toCell;
    public string linkedDoorObjRef = "";
    public AudioClip? onDoorOpen;
    public AudioClip? onDoorOpenLocked;
    public AudioClip? onDoorOpenUnlocked;
    public Transform? teleportMarker;
    public bool isOpened;

    public bool CanUse => anim.Live() is { IsPlaying: false };

    public Vector3 GetPoint => (UsePoint.Live() ?? Transform).Position;

    private static DoorsDataDictionary Records => SaveSystemManager.Document.DoorData.allDoors;

    private string CurrentClip => isOpened ? OpenClip : CloseClip;

    public string GetID() => objReference;

    public ITargetableType GetTargetableType() => ITargetableType.Door;

    public string GetExtraData() => toCell?.ID ?? "";

    public void Use() => TarnPlayer.instance?.UseDoor(this);

    public void OpenCloseDoor() => OpenCloseDoor(!isOpened);

    /// <summary>A swing in progress is not interrupted.</summary>
    public void OpenCloseDoor(bool open)
    {
        if (!anim.Exists())
            return;

        if (!anim.IsPlaying)
        {
            isOpened = open;
            anim.Play(CurrentClip);
        }
        SaveOnFile();
    }

    /// <summary>Opens it in passing: a record that says closed goes on saying so.</summary>
    public void ForceOpen() => ForceOpen(0);

    /// <inheritdoc cref="ForceOpen()"/>
    public void ForceOpenCrossFade() => ForceOpen(CrossFadeSeconds);

    public void LockDoor(DoorLockLevel level)
    {
        (lockLevel, locked) = (level, true);
        SaveOnFile();
    }

    public void UnlockDoor()
    {
        locked = false;
        SaveOnFile();
    }

    public DoorSaveData ToSaveData() =>
        new(objReference, locked, isOpened, (int)lockLevel, CurrentClip, anim.Live()?.GetTime(CurrentClip) ?? 0);

    public void SaveOnFile() => Records[objReference] = ToSaveData();

    public bool TryLoadFromSavefile()
    {
        if (!Records.TryGetValue(objReference, out var record))
            return false;

        (objReference, locked, lockLevel) = (record.doorID, record.isLocked, (DoorLockLevel)record.doorLockLevel);

        // A script that locks a door in an unloaded cell writes a record without a clip.
        if (string.IsNullOrEmpty(record.currentAnimation))
            anim.Live()?.SetTime(record.isOpened ? OpenClip : CloseClip, 1);
        else
            anim.Live()?.SetTime(record.currentAnimation, record.currentAnimationTime);
        OpenCloseDoor(record.isOpened);
        return true;
    }

    public void RegenerateGUIDStr() => objReference = Dice.NewGuid();

    /// <summary>The marker that the door has, or the child that is tagged as one, or else a new child.</summary>
    public Transform SetUpTeleportMarker()
    {
        if (teleportMarker.Exists())
            return teleportMarker;

        var marker = Object.Children.FirstOrDefault(child => child.Tag == DoorTeleportMarker.MarkerTag);
        if (marker is null)
        {
            marker = Object.AddChild(nameof(DoorTeleportMarker));
            (marker.Tag, marker.Transform.LocalScale) = (DoorTeleportMarker.MarkerTag, new Vector3(1, 2, 1));
        }
        (marker.Get<DoorTeleportMarker>() ?? marker.Add<DoorTeleportMarker>()).owner = this;
        return teleportMarker = marker.Transform;
    }

    protected override void OnStart() => TryLoadFromSavefile();

    // A door that is saved in mid-swing goes on from there.
    protected override void OnFrame()
    {
        if (anim.Live() is not { IsPlaying: true } swing)
            return;

        if (!Records.ContainsKey(objReference))
            SaveOnFile();
        Records[objReference].currentAnimationTime = swing.GetTime(CurrentClip);
    }

    protected override void OnDestroy() => teleportMarker.Live()?.Object.Destroy();

    private void ForceOpen(float fadeSeconds)
    {
        isOpened = true;
        anim.Live()?.CrossFade(OpenClip, fadeSeconds);
    }
}
