namespace NightHaul.Game;

/// <summary>Small shared functions: the families' saved lists and the list shuffle.</summary>
public static class Helpers
{
    /// <summary>The slots, ascending, that have a card level, dead helpers included.</summary>
    public static List<int> GetOwnedArchetypes(string familyKey) => Slots(SavedKeys.Levels(familyKey).Get(), e => e != "0");

    /// <summary>The slots that are available, dead helpers ("-1") included.</summary>
    public static List<int> GetAvailableArchetypes(string familyKey) => Slots(SavedKeys.Available(familyKey).Get(), e => e != "0");

    /// <summary>
    /// The card level of a slot of the family numbered 0 helper, 1 gun, 2 skin. A slot the saved list does not
    /// hold, or an entry that is no number, counts as not owned rather than stopping the safe that asks.
    /// </summary>
    public static int GetLevelOfArcheTypeCard(int cardType, int index) =>
        CombatKeys.Entry(SavedKeys.Levels(FullScreenUpgrade.FamilyKey((FullScreenUpgrade.ArcheType_Type)cardType)).Get(), index);

    /// <summary>Moves every element: each position swaps with a strictly earlier one.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        int n = list.Count;
        while (n > 1)
        {
            n--;
            int k = Rng.Global.Range(0, n);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    private static List<int> Slots(string list, Func<string, bool> keep)
    {
        var entries = CardSlots.Split(list);
        var slots = new List<int>();
        for (int i = 0; i < entries.Length; i++)
            if (keep(entries[i]))
                slots.Add(i);
        return slots;
    }
}
