/*
 * Shows the player's total damage or health on a label, as a fixed basis plus one figure from each
 * worn piece. The two sealed classes supply the basis and the figure; the base class recalculates
 * when its node is enabled and when a worn inventory changes.
 */
using Tessaloom.Combat;
using Tessaloom.Combat.Damage;
using Tessaloom.Items.Views;

namespace Tessaloom.Items.Equipment;

/// <summary>Keeps a label at the sum of one stat over the six worn pieces.</summary>
public abstract class TotalTextUpdate(Label label, float basis, Func<MenuEquipmentItem, float> stat) : Component
{
    private static readonly EquipmentSlot[] Slots = Enum.GetValues<EquipmentSlot>();

    public void UpdateLabel()
    {
        // Empty slots come back as null and are dropped by OfType. A basis of 100 with pieces
        // worth 20 and 15 gives 135.
        var worn = Slots.Select(CharacterSetupInventoryManager.Instance.Worn).OfType<MenuEquipmentItem>();
        label.Text = Stats.Plain(basis + worn.Sum(stat));
    }

    public void OnMMEvent(InventoryEvent news)
    {
        // Changes in the collection do not alter the total, so only events for the worn
        // inventories go on.
        if (news.EventType is not (InventoryEventType.ContentChanged or InventoryEventType.ContentChangedSlot)
            || !Slots.Select(CharacterSetupInventoryManager.Instance.Equipped).Any(news.IsFor))
        {
            return;
        }

        // Compares the text and not the sum, so the label jumps only when the player can see a
        // difference.
        var before = label.Text;
        UpdateLabel();
        if (label.Text != before)
            label.Punch(0.4f, 0.4f);
    }

    protected override void Awake() => Listen<InventoryEvent>(OnMMEvent);

    protected override void OnEnable() => UpdateLabel();
}

public sealed class TotalDamageTextUpdate(Label label)
    : TotalTextUpdate(label, 0, piece => piece.Damage + DamageScaling.PLAYER_BonusDamageFromRarityOrEffects(piece));

/// <summary>
/// The basis is read once, when the component is created, and not again at later updates.
/// </summary>
public sealed class TotalHealthTextUpdate(Label label)
    : TotalTextUpdate(
        label, RunRules.Current.PlayerHealth, piece => piece.Health + DamageScaling.PLAYER_BonusHealthFromRarityOrEffects(piece));
