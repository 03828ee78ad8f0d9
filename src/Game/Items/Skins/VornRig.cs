namespace Tessaloom.Items.Skins;

public static class VornRig
{
    /// <summary>An idling Vorn in what the player wears now, for a picture that never changes its clothes or its facing.</summary>
    public static Rig AsDressed()
    {
        var rig = new Rig(Art.Rig("vorn"));
        foreach (var entry in SkinParts.All.Select(part => part.Entry(SkinsInventoryManager.Instance.WornID(part))))
            rig.AddSkin(rig.Data.Skins.ContainsKey(entry) ? entry : entry + "-r");

        rig.Play("IDLE");
        return rig;
    }
}
