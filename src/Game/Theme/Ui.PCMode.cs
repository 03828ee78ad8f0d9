using Tessaloom.Menus.PCMode;

namespace Tessaloom.Theme;

/// <summary>How a layout says what is different in PC mode, where the menu is 2560 × 1440 of its own units.</summary>
public static class InPCMode
{
    /// <summary>The menu's widgets are made for fingers; under a mouse they are drawn this much smaller.</summary>
    public const float Zoom = 0.75f;

    extension<T>(T element)
        where T : Element
    {
        /// <summary>Changes the element's own layout values in PC mode; they are put back afterwards.</summary>
        public T InPC(Action<T> change) => element.Set(e => UpdaterOf(e).Declaration += () => change(e));

        /// <summary>Moves the element to another parent in PC mode.</summary>
        public T InPCUnder(Element parent) =>
            element.Set(e => UpdaterOf(e).ReparentingGroups.Add(new PCParentingGroup { PCParent = parent, ChildrenToMove = [e] }));

        /// <summary>Makes a call after each switch, with whether PC mode is now on.</summary>
        public T OnPCSwitch(Action<bool> switched) => element.Set(e =>
        {
            UpdaterOf(e).OnEnterPCModeEvent += () => switched(true);
            UpdaterOf(e).OnRevertMobileModeEvent += () => switched(false);
        });

        public T OnlyInPC() => element.Hidden().OnPCSwitch(on => element.Active = on);
    }

    /// <summary>Turns a column into a row in PC mode, whose children share the width: equally, or in the shares given.</summary>
    public static Stack SideBySideInPC(this Stack column, float gap = 40, params float[] shares)
    {
        foreach (var (index, child) in column.Children.OfType<Element>().Where(child => !child.Floats).Index())
            child.InPC(half => half.Flex = index < shares.Length ? shares[index] : 1);
        return column.InPC(row => (row.Axis, row.Gap) = (Axis.Horizontal, gap));
    }

    /// <summary>Puts so many of a column's children on each line in PC mode.</summary>
    public static Stack LanesInPC(this Stack column, int lanes) => column.InPC(list => list.Lanes = lanes);

    public static Popup WideInPC(this Popup popup, float width) => popup.Set(_ => popup.Panel.InPC(panel => panel.Wide(width)));

    private static PCModeComponentUpdater UpdaterOf(Node node) => node.Find<PCModeComponentUpdater>() ?? node.Add(new PCModeComponentUpdater());
}
