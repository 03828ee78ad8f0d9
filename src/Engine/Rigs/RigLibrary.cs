/*
 * Builds each rig by reading its file, laying it over its chain of extended rigs, and resolving
 * bones, slots, skins and sprites to indices and objects. Animations are sampled in the same step.
 * A bad name throws with the file and field, and as a failed build is not cached, the next Get
 * tries again. Copies of a rig share the cached RigData.
 */
using System.Collections.Concurrent;

namespace Tessaloom.Engine.Rigs;

/// <summary>The rigs under <c>content/rigs</c>, each read and checked when it is first asked for.</summary>
public sealed class RigLibrary(ContentFolder content, SpriteLibrary sprites)
{
    private const int DeepestExtends = 8;

    private readonly ConcurrentDictionary<string, RigData> rigs = [];

    public IEnumerable<string> Names => content.Files("rigs", ".json").Select(file => file["rigs/".Length..^".json".Length]);

    /// <summary>
    /// Tells only that the file exists, not that it can be built.
    /// </summary>
    public bool Contains(string name) => content.Exists(FileOf(name));

    public RigData Get(string name) => rigs.GetOrAdd(name, static (key, library) => library.Build(key), this);

    private static string FileOf(string name) => $"rigs/{name}.json";

    private RigFile Read(string name, int depth = 0)
    {
        var rig = content.ReadJson<RigFile>(FileOf(name));
        if (depth > DeepestExtends)
            throw new ContentException(FileOf(name), "extends", "goes round in a circle");
        // The extended rig is merged with its own ancestors first, so the nearest file wins. Eight
        // ancestors are allowed; a ninth is taken for a circle.
        return rig.Extends is null ? rig : rig.Over(Read(rig.Extends, depth + 1));
    }

    private RigData Build(string name)
    {
        var (file, rig) = (FileOf(name), Read(name));
        var bones = Array.ConvertAll(rig.Bones, bone => bone.Name);
        var slots = Array.ConvertAll(rig.Slots, slot => slot.Name);
        // Only earlier bones are searched, so a parent's index is below its child's, as
        // RigAnimation needs. A later or unknown parent throws.
        int[] parents =
            [.. rig.Bones.Select((bone, i) => bone.Parent is null ? -1 : IndexOf(bones[..i], bone.Parent, $"bones.{bone.Name}"))];

        // An inherited animation may key what this rig has dropped; the rig's own may not.
        foreach (var (key, animation) in content.ReadJson<RigFile>(file).Animations)
        {
            // Playback divides by the duration.
            if (animation.Duration <= 0)
                throw new ContentException(file, $"animations.{key}.duration", "must be above 0");
            // Called only for the exception on an unknown name; the index is dropped.
            animation.Bones?.Keys.ToList().ForEach(bone => IndexOf(bones, bone, $"animations.{key}.bones"));
            animation.Slots?.Keys.ToList().ForEach(slot => IndexOf(slots, slot, $"animations.{key}.slots"));
        }

        // Each skin is resolved now, so a missing sprite fails here and not when the skin is worn.
        // The rest pose has no keys, which leaves bones unmoved and slots at their own alpha.
        return new RigData
        {
            Name = name,
            BoneNames = bones,
            SlotNames = slots,
            BoneOfSlot = Array.ConvertAll(rig.Slots, slot => IndexOf(bones, slot.Bone, $"slots.{slot.Name}.bone")),
            Skins = rig.Skins.Keys.ToDictionary(key => key, key => new RigSkin(key, SkinSlots(key, 0))),
            Animations = rig.Animations.ToDictionary(pair => pair.Key, pair => new RigAnimation(pair.Key, pair.Value, rig, parents)),
            RestPose = new RigAnimation("", new RigFile.Animation(0.01f), rig, parents),
        };

        int IndexOf(string[] names, string wanted, string field) =>
            Array.IndexOf(names, wanted) is >= 0 and var index
                ? index
                : throw new ContentException(file, field, $"'{wanted}' is not defined");

        // Starts from the extended skin's slots and lays this skin's over them. Each call makes
        // its own dictionary, so a skin that others extend is not altered.
        Dictionary<int, Sprite?> SkinSlots(string key, int depth)
        {
            if (!rig.Skins.TryGetValue(key, out var skin) || depth > DeepestExtends)
                throw new ContentException(file, "skins", $"'{key}' cannot be extended");

            var filled = skin.Extends is null ? [] : SkinSlots(skin.Extends, depth + 1);
            // An empty id is stored as null rather than left out, so that wearing the skin clears
            // the slot.
            foreach (var (slot, id) in skin.Slots ?? [])
                filled[IndexOf(slots, slot, $"skins.{key}.slots")] =
                    id.Length == 0 ? null : SpriteOf(id, $"skins.{key}.slots.{slot}");
            // Recolours inherited sprites too, after any recolouring by the extended skin, so the
            // swaps must name the colours which that one leaves.
            return skin.Recolor is null ? filled : filled.ToDictionary(pair => pair.Key, pair => pair.Value?.Recolored(skin.Recolor));
        }

        // With sheets "wolf" and "common", "head" is tried as "wolf/head", "common/head" and then
        // "head"; the first found wins, so a full "sheet/id" works as well.
        Sprite SpriteOf(string id, string field) =>
            rig.Sheets.Select(sheet => $"{sheet}/{id}").Append(id).Select(sprites.Find).FirstOrDefault(found => found is not null)
            ?? throw new ContentException(file, field, $"there is no sprite '{id}'");
    }
}
