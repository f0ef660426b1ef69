/*
 * Checks how PoolingManager hands out, takes back and creates pooled objects. The fixture's pool
 * has one kind with two variants of two objects each, and Take always asks for variant 1, so only
 * two of the four ready objects can serve it. Disabling an object returns it to the pool, and a
 * later request may reuse it.
 */
using static Torlinde.Game.Tests.Framework.BareGame;

namespace Torlinde.Game.Tests.Framework;

public sealed class PoolTests : IDisposable
{
    private const eTemplatePool Kind = eTemplatePool.ToastDisplayItem;
    /// <summary>
    /// A tilt that no test asks for, so that a rotation taken from the template can be recognised.
    /// </summary>
    private const float Tilt = 30;

    private readonly TestGame _game = Launch();
    private readonly PoolingManager _pool;

    public PoolTests()
    {
        var variant = Template.Of(() => OnNewObject(new BasePooling()).Turned(Tilt));
        _pool = OnNewObject(new PoolingManager { Serializers = new([new(Kind, [variant, variant], amount: 2)]) })
            .Staged();
    }

    /// <summary>
    /// Counts idle objects too, since those are inactive.
    /// </summary>
    private static int Made => Stage.FindAll<BasePooling>(includeInactive: true).Count();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Objects_are_made_in_advance_come_back_in_turn_and_grow_in_number_only_when_none_is_idle()
    {
        Assert.Equal((4, 0), (Made, Stage.FindAll<BasePooling>().Count()));
        var (first, second) = (Take(), Take());
        second.Disable();
        // A second Disable must not queue the object twice, or both of the next two requests would
        // receive it.
        second.Disable();
        first.Disable(0.5f);
        _game.Wait(0.6);

        // The order is that of return: second went back at once, first only after its half-second
        // delay.
        Assert.Equal([second, first], [Take(), Take()]);
        Assert.Equal(4, Made);
        // Both objects of variant 1 are now in use, so a fifth is made, although the other variant
        // still has two idle.
        Assert.Equal(1, Take().index);
        Assert.Equal(5, Made);
    }

    [Fact]
    public void An_object_takes_the_placement_asked_for_or_else_its_templates()
    {
        var parent = new SceneObject("Parent").PlacedAt(Vector3.One).Staged();

        var placed = _pool.GetObject(Kind, parent, new Vector3(3, 4, 5), new Vector3(2), Angle.AboutZ(90))!.Object;
        // An identity rotation counts as none given, so the template's tilt remains.
        var plain = _pool.GetObject(Kind, rotation: Quaternion.Identity)!.Object;

        Assert.Equal(
            (parent, new Vector3(3, 4, 5), new Vector3(2)), (placed.Parent, placed.Position, placed.LocalScale));
        Assert.Equal(90, placed.Angles.Z, 0.01);
        Assert.Equal(Vector3.One, plain.LocalScale);
        Assert.Equal(Tilt, plain.Angles.Z, 0.01);
    }

    [Fact]
    public void One_that_is_destroyed_in_use_again_or_under_a_hidden_parent_is_passed_over()
    {
        var parent = new SceneObject("Parent").Staged();
        // The third request already exceeds the two prepared objects. One is then destroyed after
        // its return, one is switched on again without being asked for, and one is hidden by its
        // parent without having been returned.
        BasePooling[] unfit = [Take(), Take(), Take(parent)];
        unfit[0].Disable();
        unfit[0].Object.Destroy();
        unfit[1].Disable();
        unfit[1].SetActive(true);
        parent.Active = false;
        _game.RunFrame();

        var next = Take();

        Assert.DoesNotContain(next, unfit);
        Assert.True(next.Object.IsActiveInScene);
    }

    [Fact]
    public void A_kind_that_the_scene_did_not_name_comes_from_the_table()
    {
        Assert.IsType<TextStatusController>(_pool.GetObject(eTemplatePool.TextStatus));
        Assert.Null(_pool.GetObject(eTemplatePool.None));
        // A kind with no template gives null and one log entry that names it.
        Assert.Contains("eTemplatePool.None", Assert.Single(_game.Machine.Complaints()));
    }

    private BasePooling Take(SceneObject? parent = null) => _pool.GetObject(Kind, parent, index: 1)!;
}
