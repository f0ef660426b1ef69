/*
 * Holds the components for one step and calls them in ascending StepOrder. Enlist only queues a
 * component, and Run starts with Tidy, which merges the queue, so newcomers during a pass wait for
 * the next Tidy. The step's bit in ListedFor guards against double entry until Tidy drops the
 * component.
 */
namespace Torlinde.Engine.Scenes;

/// <summary>
/// The running components that take one step, in their order. They may come and go while it is taken.
/// </summary>
internal sealed class StepList(Steps step)
{
    private readonly List<Component> _listed = [];
    private readonly List<Component> _joining = [];

    public Steps Step => step;

    public bool HasNewcomers => _joining.Count > 0;

    public void Enlist(Component component)
    {
        if ((component.ListedFor & step) != 0)
            return;

        component.ListedFor |= step;
        _joining.Add(component);
    }

    public void Run(bool aboveGameOnly)
    {
        Tidy();
        for (var i = 0; i < _listed.Count; i++)
        {
            var component = _listed[i];
            // Checked again after Tidy, since an earlier component's step may have stopped this
            // one.
            if (!component.IsRunning || !IsDue(component) || (aboveGameOnly && !component.Object.IsAboveGame))
                continue;

            component.HasHadFirstFrame |= step == Steps.FirstFrame;
            component.Take(step);
        }
    }

    public void Clear()
    {
        _listed.Clear();
        _joining.Clear();
    }

    /// <summary>Admits the newcomers and lets go of those that take this step no more.</summary>
    public void Tidy()
    {
        foreach (var component in _joining)
        {
            // Searching from the back keeps equals in joining order: 5 joining 1, 5, 9 lands at
            // index 2.
            var place = _listed.Count;
            while (place > 0 && _listed[place - 1].StepOrder > component.StepOrder)
                place--;
            _listed.Insert(place, component);
        }

        _joining.Clear();
        var kept = 0;
        for (var i = 0; i < _listed.Count; i++)
        {
            var component = _listed[i];
            // Survivors slide forward in order; clearing the bit lets a dropped component enlist
            // again.
            if (component.IsRunning && (step != Steps.FirstFrame || !component.HasHadFirstFrame))
                _listed[kept++] = component;
            else
                component.ListedFor &= ~step;
        }

        _listed.RemoveRange(kept, _listed.Count - kept);
    }

    /// <summary>
    /// FirstFrame is due while the flag is false, other steps only once it is true.
    /// </summary>
    private bool IsDue(Component component) => component.HasHadFirstFrame != (step == Steps.FirstFrame);
}
