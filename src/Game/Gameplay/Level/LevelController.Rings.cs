namespace Torlinde.Gameplay;

// The life of a ring on the level clock: shown, out of a tap's reach, forced yellow, missed.
public sealed partial class LevelController
{
    private const int MaxScorePerRing = 32;
    private const float CustomLeadTime = 2;

    /// <summary>For how long after its beat a tap still judges a ring.</summary>
    private const float TapReach = 0.2f;

    /// <summary>The speed at which a ring's step rises into its place, in units a second.</summary>
    private const float RisingSpeed = 12;

    private static readonly (float Lead, float Grace) HardTiming = (0.3f, 0.15f), ChillTiming = (0.8f, 0.25f);

    /// <summary>The rings in the order of their beats.</summary>
    public readonly List<NodeInfo> listNode = [];

    /// <summary>The rings that a tap can judge, oldest first, each as its position in the list plus one.</summary>
    public readonly List<int> listTempNodeId = [];

    /// <summary>The least time from a ring's showing to its beat.</summary>
    public float rangeThree;

    /// <summary>How long after its beat an untapped ring is missed.</summary>
    public float ofset;

    /// <summary>The next ring to show, to force yellow and to miss.</summary>
    public int indexNode, indexRingBefore, indexRing;

    /// <summary>The next ring that would be missed is still shown.</summary>
    public bool CanTap => indexRing < listNode.Count && TransformRing.Active;

    public SceneObject TransformRing => RingOf(indexRing);

    public SceneObject TransformRingBefore => RingOf(indexRingBefore);

    /// <summary>When a ring falls due, on the level clock.</summary>
    public float BeatOf(int ring) => listTimeStep[listNode[ring].nodeID];

    /// <summary>How long before its beat a ring is shown.</summary>
    public float LeadTimeOf(int ring) => customLevel ? CustomLeadTime : listNode[ring].nodeTime;

    public SceneObject RingOf(int ring) => StepAt(listNode[ring].nodeID).Ring;

    private void BuildRings()
    {
        listNode.AddRange(customLevel && !GameData.Instance.isHardMode
            ? RingPlan.HandPicked(listTimeStep, step => StepAt(step).CirclePoint)
            : RingPlan.Spaced(listTimeStep, rangeThree));
        Hud.maxScore = MaxScorePerRing * listNode.Count;
        foreach (var node in listNode)
            StepAt(node.nodeID).Model.Active = false;
    }

    private void AdvanceRings()
    {
        if (indexNode < listNode.Count && timeOnSet >= BeatOf(indexNode) - LeadTimeOf(indexNode))
            ShowNextRing();
        if (listTempNodeId.Count > 0 && timeOnSet >= BeatOf(listTempNodeId[0] - 1) + TapReach)
            listTempNodeId.RemoveAt(0);
        if (indexNode == 0)
            return;

        if (indexRingBefore < listNode.Count && BeatOf(indexRingBefore) <= timeOnSet - ofset / 3)
        {
            if (CanTap)
                TransformRingBefore.Get<RingZoom>().Paint(RingColors.Yellow);
            indexRingBefore++;
        }

        if (indexRing < listNode.Count && BeatOf(indexRing) <= timeOnSet - ofset)
        {
            if (CanTap)
                MissUntapped(TransformRing);
            indexRing++;
        }
    }

    private void ShowNextRing()
    {
        var step = StepAt(listNode[indexNode].nodeID);
        var leadTime = LeadTimeOf(indexNode);
        step.Ring.Get<RingZoom>().timeZoom = leadTime;
        step.Ring.Active = true;
        canTap = GameData.Instance.isShowTut;
        Raise(step, leadTime, RandomColor(warm: int.IsOddInteger(indexNode)));
        listTempNodeId.Add(++indexNode);
    }

    /// <summary>Sends a lit copy of a hidden step up from below, to become the step on its beat.</summary>
    private void Raise(StepController step, float seconds, Rgba color)
    {
        var place = step.Object;
        var below = place.Position - Vector3.UnitY * RisingSpeed * seconds;
        if (PoolingManager.Instance.GetObject(eTemplatePool.Step, null, below, place.LocalScale, place.Rotation)
            is not TubePooling copy)
        {
            step.Model.Active = true;
            return;
        }

        copy.StepController.SetUp(StepMaterial);
        LightOn(copy.StepController, color);
        copy.MoveTo(place.Position, seconds).Eased(Ease.Linear).Then(() =>
        {
            step.Model.Active = true;
            copy.Disable();
        });
    }

    private void MissUntapped(SceneObject ring)
    {
        ring.Get<RingZoom>().Paint(RingColors.Red);
        ring.Active = false;
        Announce(Judgement.Miss, ring);
        _comboCount = 0;
    }
}
