namespace Pelko.Storage;

/// <summary>The three sides of a sync step: the device's values, the cloud's snapshot, and another device's in a conflict.</summary>
public enum SyncSide
{
    own,
    cloud,
    remote,
}

/// <summary>What the sync step does.</summary>
public enum SyncStep
{
    /// <summary>The cloud holds what this device last sent or took.</summary>
    nothing,
    upload,

    /// <summary>The device holds what the snapshot does, so it only has to know it.</summary>
    adopt,

    /// <summary>The snapshot follows all that this device has seen, and nothing here is unsent.</summary>
    download,

    /// <summary>The player chooses, and what is kept holds the history of every side.</summary>
    ask,
}

/// <summary>
/// What each side holds when the sync step runs. The snapshot's maps themselves are not needed: only whether
/// the device holds the same as the snapshot, and whether it holds anything earned.
/// </summary>
public readonly record struct SyncState(
    Lineage local,
    Lineage cloud,
    Lineage remote,
    bool isLocalChange,
    bool isCloudChange,
    bool isConflict,
    bool hasSnapshot,
    bool isOwnInCloud,
    bool isRecordDamaged = false,
    bool holdsNothingEarned = false
);

/// <summary>
/// A step of the sync. When asking, the player chooses between <paramref name="device"/> and each rival in
/// turn, the choice so far standing on the device's card; a rival that holds the same is no question.
/// </summary>
public sealed record SyncPlan(SyncStep step, SyncSide device, SyncSide[] rivals, Lineage? lineage)
{
    public static readonly SyncPlan Nothing = new(SyncStep.nothing, SyncSide.own, [], null);
    public static readonly SyncPlan Upload = new(SyncStep.upload, SyncSide.own, [], null);

    public override string ToString() =>
        step == SyncStep.ask ? $"ask {device}: {string.Join(", ", rivals)}" : $"{step}";
}

/// <summary>
/// Decides a sync step from what each side holds. A snapshot is taken without a question only when it follows
/// the last one that this device recorded, or when the device has nothing of its own to lose.
/// </summary>
public static class SyncDecision
{
    public static SyncPlan Decide(SyncState state)
    {
        var (local, cloud, remote) = (state.local, state.cloud, state.remote);

        // A record that cannot be read may have hidden a change, or made this device look as if it had seen
        // nothing, which every snapshot follows.
        var isLocalChange = state.isLocalChange || state.isRecordDamaged;

        // The cloud goes on reporting a conflict that the player has ruled on until the ruling is uploaded.
        var isRuledOn = state.isConflict && local.version == remote.version && isLocalChange;
        var isConflict = state.isConflict && !isRuledOn;
        var isUnseen =
            state.isCloudChange && state.hasSnapshot && local.version != cloud.version && !isRuledOn;

        // Whichever side is kept, what follows holds the history of all, so no device is asked the same again.
        var settled = (isConflict ? remote : cloud).With(local).With(cloud).With(remote);

        if (isConflict && isUnseen && isLocalChange)
            return Ask(SyncSide.own, SyncSide.cloud, SyncSide.remote);
        if (isConflict)
            return Ask(isUnseen ? SyncSide.cloud : SyncSide.own, SyncSide.remote);
        if (isUnseen && state.isOwnInCloud)
            return new(SyncStep.adopt, SyncSide.own, [], cloud);
        if (
            isUnseen
            && (state.isRecordDamaged ? state.holdsNothingEarned : !isLocalChange && cloud.Follows(local))
        )
            return new(SyncStep.download, SyncSide.cloud, [], cloud);
        if (isUnseen)
            return Ask(SyncSide.own, SyncSide.cloud);
        return isLocalChange ? SyncPlan.Upload : SyncPlan.Nothing;

        SyncPlan Ask(SyncSide device, params SyncSide[] rivals) => new(SyncStep.ask, device, rivals, settled);
    }
}
