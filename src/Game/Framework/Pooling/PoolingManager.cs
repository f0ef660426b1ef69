/*
 * Lends out reusable objects by kind and variant, building one when no idle one will do. At start
 * it builds the stock listed in Serializers and deactivates it; other kinds are looked up in the
 * pooling table on first use. GetObject activates and places an object, and deactivating it brings
 * it back through PushToPooler. The dictionaries share their keys, and a variant's number is its
 * place in both the template and the queue list.
 */
namespace Varnex.ObjectPool;

/// <summary>A scene's pool of short-lived objects. It makes a new one only when none of the variant is idle.</summary>
public sealed class PoolingManager : SingletonComponent<PoolingManager>
{
    private const int AnyVariant = -1;

    public PoolAsset? Serializers;

    /// <summary>
    /// A key here means that the kind is set up in the other dictionaries too. One without variants
    /// keeps its empty list, so it is not looked up again.
    /// </summary>
    private readonly Dictionary<eTemplatePool, List<ITemplate<BasePooling>>> dictPoolItem = [];
    private readonly Dictionary<eTemplatePool, List<Queue<BasePooling>>> DisPoolers = [];
    private readonly Dictionary<eTemplatePool, List<BasePooling>> ListObj = [];
    private readonly Dictionary<eTemplatePool, SceneObject> parentPoolers = [];

    /// <summary>Hands out an active object, or null if the kind has no variants.</summary>
    /// <param name="position">In the world.</param>
    /// <param name="scale">Local; zero means one.</param>
    /// <param name="rotation">In the world; none, or no turn at all, means the template's.</param>
    /// <param name="index">The variant; by default any.</param>
    public BasePooling? GetObject(
        eTemplatePool objectName, IScenePart? parent = null, Vector3 position = default, Vector3 scale = default,
        Quaternion rotation = default, int index = AnyVariant)
    {
        UpdatePoolAsset(objectName);
        var variants = dictPoolItem[objectName].Count;
        // Under an inactive holder even a new object would be inactive in the scene, and without a
        // parent the loop below would never end.
        if (variants == 0 || !parentPoolers[objectName].IsActiveInScene)
            return null;

        // An idle object may still hang under a hidden parent, where it could not be seen; it is passed over.
        BasePooling item;
        do
            item = Take(objectName, index == AnyVariant ? Chance.Below(variants) : index);
        while (!Exists(parent) && !item.Object.IsActiveInScene);

        if (Exists(parent))
            item.Object.SetParent(parent.Object, keepWorldPlacement: true);
        // Placement follows the change of parent, so that the local scale set here is relative to
        // the new parent and is not recalculated.
        item.Object.Position = position;
        item.Object.LocalScale = IsZero(scale) ? Vector3.One : scale;
        // Both default (0, 0, 0, 0) and identity (0, 0, 0, 1) have no x, y or z, so asking for
        // identity also yields the template's rotation.
        item.Object.Rotation = IsZero(new(rotation.X, rotation.Y, rotation.Z)) ? item.TemplateRotation : rotation;
        item.Init([]);
        return item;
    }

    public void PushToPooler(BasePooling item)
    {
        if (IdleQueueOf(item) is not { } idle)
            return;

        idle.Enqueue(item);
        item.IsInPool = true;
    }

    /// <summary>
    /// For an object activated other than through Take. The queue goes round at most once: taking B
    /// out of A, B, C leaves C, A, and if the object is absent the order is unchanged.
    /// </summary>
    public void OutThePooler(BasePooling item)
    {
        if (IdleQueueOf(item) is not { } idle)
            return;

        for (var left = idle.Count; left > 0; left--)
        {
            var front = idle.Dequeue();
            if (front == item)
            {
                item.IsInPool = false;
                return;
            }

            idle.Enqueue(front);
        }
    }

    protected override void InitSingleton()
    {
        base.InitSingleton();
        UpdateKey();
        Setup();
    }

    private static bool IsZero(Vector3 vector) => vector.LengthSquared() < 1e-10f;

    private void UpdateKey()
    {
        dictPoolItem.Clear();
        foreach (var row in Serializers?.poolAsset ?? [])
            dictPoolItem.TryAdd(row.key, row.ListPooling);
    }

    private void Setup()
    {
        foreach (var kind in dictPoolItem.Keys)
            MakeRoomFor(kind);

        foreach (var row in Serializers?.poolAsset ?? [])
        {
            // With 2 variants and an amount of 10, calls 0 to 9 make variant 0 and 10 to 19
            // variant 1. An amount of 0 never reaches the division.
            for (var made = 0; made < dictPoolItem[row.key].Count * row.amount; made++)
                GetObject(row.key, index: made / row.amount);
        }

        // Only now, because an object made idle earlier would be handed out again by the next call
        // instead of a new one being built.
        DisableAllObject();
    }

    private void DisableAllObject()
    {
        foreach (var item in ListObj.Values.SelectMany(items => items).Where(item => !item.IsDestroyed))
        {
            item.ResetToParrent();
            item.Disable();
        }
    }

    private void UpdatePoolAsset(eTemplatePool kind)
    {
        if (!dictPoolItem.ContainsKey(kind))
            ReSetup(kind);
    }

    private void ReSetup(eTemplatePool kind)
    {
        var row = Resources.Load<PoolingTable>(PoolingTable.Path)?.Serializers.Find(row => row.key == kind.ToString());
        dictPoolItem[kind] = ResourceRows.LoadAll<ITemplate<BasePooling>>(kind, row?.ItemPooling.resourcePaths);
        MakeRoomFor(kind);
    }

    private void MakeRoomFor(eTemplatePool kind)
    {
        DisPoolers[kind] = dictPoolItem[kind].ConvertAll(_ => new Queue<BasePooling>());
        ListObj[kind] = [];
        parentPoolers[kind] = new SceneObject($"{kind}Parent");
        parentPoolers[kind].SetParent(Object, keepWorldPlacement: true);
    }

    /// <summary>
    /// Null, which callers ignore, for a destroyed object, the kind None or an index outside the
    /// variants.
    /// </summary>
    private Queue<BasePooling>? IdleQueueOf(BasePooling item)
    {
        item.CheckEnum();
        if (item.IsDestroyed || item.poolName == eTemplatePool.None)
            return null;

        UpdatePoolAsset(item.poolName);
        return DisPoolers[item.poolName].ElementAtOrDefault(item.index);
    }

    private BasePooling Take(eTemplatePool kind, int variant)
    {
        var idle = DisPoolers[kind][variant];
        // Objects may be destroyed while idle; those further back are dropped when they reach the
        // front.
        while (idle.TryPeek(out var front) && front.IsDestroyed)
            idle.Dequeue();

        var item = idle.Count > 0 ? idle.Dequeue() : Make(kind, variant);
        // An object that Make did not build can enter through PushToPooler, and is first listed
        // here.
        if (!ListObj[kind].Contains(item))
            ListObj[kind].Add(item);
        // Cleared before activation, so that OnActivate does not search the queue for an object
        // already taken out.
        item.IsInPool = false;
        item.Object.Active = true;
        return item;
    }

    private BasePooling Make(eTemplatePool kind, int variant)
    {
        var item = dictPoolItem[kind][variant].Build();
        (item.poolName, item.poolNameString, item.index) = (kind, kind.ToString(), variant);
        // Read before the object gets its parent, which could change its local rotation.
        item.TemplateRotation = item.Object.LocalRotation;
        item.SetParrentTrans(parentPoolers[kind]);
        item.ResetToParrent();
        return item;
    }
}
