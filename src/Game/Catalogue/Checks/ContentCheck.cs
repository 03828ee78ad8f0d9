/*
 * Loads the content and the designer data, gathers the faults and returns their distinct messages.
 * The order matters: the loads fill names, which the dialogue check and the search for names in
 * code then compare against. Only a ContentException is collected; any other exception ends the
 * run.
 */
using Tessaloom.Menus.Localization;
using Tessaloom.Kit.Dialogue;

namespace ZOreraveva;

/// <summary>Everything that can be known to be wrong with the content without playing it.</summary>
public static class ContentCheck
{
    /// <summary>Each fault as "file: field: problem".</summary>
    /// <param name="labelKeys">The keys of the labels that every language pack must translate.</param>
    public static IReadOnlyList<string> Run(Assets assets, IEnumerable<string>? labelKeys = null)
    {
        var faults = new List<ContentException>();
        var names = new HashSet<string>();
        Load(() => assets.Sprites.SheetNames, sheet => names.UnionWith(assets.Sprites.InSheet(sheet).Select(sprite => sprite.Name)));
        Load(() => assets.Rigs.Names, rig => assets.Rigs.Get(rig));
        Load(() => assets.Sounds.Names, sound => assets.Sounds.Get(sound));
        Try(() => faults.AddRange(
            new DialogueCheck(new DialogueLibrary(assets.Content), Venture.CustomLuaFunctions.RegisterWith(new LuaSandbox()))
                .Faults(names)));

        // Catalogue.Of throws at a fault of reading, while Read returns the library so that the
        // checks can go on.
        var library = Catalogue.Read(assets);
        faults.AddRange(library.Check());
        var idsInCode = Catalogue.Code.SelectMany(NamesInCode.Ids).Select(named => named.Id).ToHashSet();
        faults.AddRange(ItemSources.Missing(library, idsInCode));
        foreach (var code in Catalogue.Code)
            faults.AddRange(NamesInCode.MissingIds(code, library).Concat(NamesInCode.MissingAssets(code, names)));
        faults.AddRange(PackCheck.Faults(assets.Content, library, labelKeys ?? []));
        return [.. faults.Select(fault => fault.Message).Distinct()];

        // The name is added before loading, so a broken asset is reported as broken and not also
        // as missing. The inner Try lets the next name load after a fault; the outer one catches a
        // fault in the listing itself.
        void Load(Func<IEnumerable<string>> list, Action<string> load) => Try(() =>
        {
            foreach (var name in list())
            {
                names.Add(name);
                Try(() => load(name));
            }
        });

        void Try(Action action)
        {
            try
            {
                action();
            }
            catch (ContentException fault)
            {
                faults.Add(fault);
            }
        }
    }
}
