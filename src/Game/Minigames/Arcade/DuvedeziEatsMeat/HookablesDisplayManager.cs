/*
 * On start, makes one entry for each hookable, fills it and adds it to the element of its kind.
 * Entries are filled only here, so they show what was known at that moment.
 */
namespace Arcade.DuvedeziEatsMeat;

/// <summary>The list of everything that can be hooked, sorted into its kinds.</summary>
public sealed class HookablesDisplayManager : Component
{
    public required IReadOnlyList<FlyingObject> Hookables { get; init; }

    public required Func<HookableItemManager> EntryTemplate { get; init; }

    public required IReadOnlyDictionary<FlyingObjectType, Element> Contents { get; init; }

    protected override void Start()
    {
        foreach (var hookable in Hookables)
        {
            // A kind without an element is left out of the list.
            if (Contents.TryGetValue(hookable.HookableType, out var content))
            {
                var entry = EntryTemplate();
                entry.DisplaySetup(hookable);
                content.AddChild(entry.Node);
            }
        }
    }
}
