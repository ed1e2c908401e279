namespace Pelko.Board;

/// <summary>A cylinder: its cell, its stickiness as shown, and its reactions to the steps that it replays.</summary>
public sealed class CylinderActor : Component, FastUniqueList<CylinderActor>.IEntry
{
    const float StickDelay = 0.2f;
    const float UnstickDelay = 0.02f;
    const float TriggerDelay = 0.3f;

    Animator m_animator = null!;
    Material[] defaultMaterial = [];
    Job? m_lookChange;
    Job? m_triggerReaction;
    bool m_lastTriggerState;

    public required CylinderStickyState m_stickyState { get; init; }
    public required PathMoving m_pathMoving { get; init; }

    /// <summary>Shows three materials: its own first one, the band's, and <see cref="glowMat"/>.</summary>
    public required MeshRenderer rendererProxy { get; init; }
    public required Material noGlowMat { get; init; }
    public required Material glowMat { get; init; }

    /// <summary>Shown, facing the glue, when the cylinder turns sticky.</summary>
    public SceneObject? fx { get; init; }
    public required AudioSource audioSource { get; init; }

    public bool isSticky { get; set; } = true;
    public uint m_mask { get; set; }

    /// <summary>The planned cell while a push is planned, the replayed one otherwise.</summary>
    public GridCell cell { get; private set; } = null!;

    /// <summary>Takes a cell. The old one is cleared only if no other cylinder has taken it in the same step.</summary>
    public void MoveTo(GridCell next)
    {
        if (cell.cylinder == this)
            cell.cylinder = null;
        cell = next;
        cell.cylinder = this;
    }

    public CylinderActor? GetFirstNeigboutSticky()
    {
        foreach (var neighbour in Grid.Instance.getNeighbors(cell.pos))
            if (neighbour?.cylinder is { isSticky: true } sticky)
                return sticky;
        return null;
    }

    /// <summary>For animation events.</summary>
    public void AnimationSetMoving(bool moving) => m_animator.SetBool("moving", moving);

    /// <summary>For animation events.</summary>
    public void ApplyAptic() => Taptic.Peek();

    protected override void OnCreate()
    {
        m_animator = Get<Animator>();
        m_animator.SetFloat("speedMult", Rng.Range(0.7f, 1));
        defaultMaterial = rendererProxy.Materials;
        ShowMaterials();

        m_stickyState.m_OnStickyChange += SetSticky;
        m_pathMoving.m_OnPathForward += (pos, _) => StepForward(pos);
        m_pathMoving.m_OnPathBackward += StepBackward;
        this.OnPhase(eLoading.ready, OnLevelReady);
    }

    protected override void OnStart()
    {
        if (isSticky)
            m_animator.SetTrigger("stick");
    }

    void OnLevelReady()
    {
        cell = Grid.Instance.CellOf(Object);
        cell.cylinder = this;
        m_pathMoving.StartPos(cell.pos);
        m_stickyState.StartState(isSticky);
        Get<PathTrSync>().Reset();
    }

    void StepForward(GridPos pos)
    {
        cell = Grid.Instance.get(pos)!;
        SetTriggerState(cell.trigger is not null);
    }

    void StepBackward(GridPos pos)
    {
        MoveTo(Grid.Instance.get(pos)!);
        if (cell.trigger is null)
        {
            m_triggerReaction?.Dispose();
            m_lastTriggerState = false;
        }
    }

    /// <summary>Only a cylinder that stays on a trigger shows it; one that slides over does not.</summary>
    void SetTriggerState(bool onTrigger)
    {
        m_triggerReaction?.Dispose();
        if (onTrigger != m_lastTriggerState)
            m_triggerReaction = After(TriggerDelay, ToggleTriggerState);
    }

    void ToggleTriggerState()
    {
        m_lastTriggerState = !m_lastTriggerState;
        if (m_lastTriggerState)
            m_animator.SetTrigger("onTrigger");
    }

    void SetSticky(bool state)
    {
        if (state == isSticky)
            return;
        isSticky = state;
        if (state)
            m_animator.SetTrigger("stick");
        m_lookChange?.Dispose();
        m_lookChange = After(state ? StickDelay : UnstickDelay, ShowStickiness);
    }

    void ShowStickiness()
    {
        ShowMaterials();
        if (!isSticky || fx is null)
            return;
        fx.Replay();
        audioSource.Play();
        if (GetFirstNeigboutSticky() is { } glue)
            fx.LookAt(glue.Object.Position with { Y = fx.Position.Y });
    }

    void ShowMaterials() =>
        rendererProxy.Materials = [defaultMaterial[0], isSticky ? glowMat : noGlowMat, glowMat];
}
