using System.Collections.Concurrent;
using Lumenfall.Tables.Slots;

namespace Lumenfall.Practice.Slots;

/// <summary>Finds a title's rules: the class named after the title with "Rules" added, or else the common ones.</summary>
public static class SlotRuleBook
{
    private static readonly ConcurrentDictionary<string, SlotRules> Known = new();

    public static SlotRules For(string name) => Known.GetOrAdd(name, _ => Create(SlotTitles.Get(name)));

    public static SlotRules Create(SlotTitle title)
    {
        var own = typeof(SlotRules).Assembly.GetTypes()
            .SingleOrDefault(type => type.Name == $"{title.Name}Rules" && type.IsSubclassOf(typeof(SlotRules)));
        return own == null ? new SlotRules(title) : (SlotRules)Activator.CreateInstance(own, title)!;
    }
}
