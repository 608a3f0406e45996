using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// Lists the archetypes that the map level just reached unlocks, once per level, and repairs the slot lists of
/// archetypes whose level the player has already passed.
/// </summary>
public sealed class ItemsRecievedPopUp : Component
{
    public Template? itemTemplate;
    public Animator? anim;
    public Transform? gridParent;
    public bool isClosed;
    public List<ArcheType> newUnlockedItems = [];
    public List<ArcheType> archeTypeList = [];
    public List<int> indexes = [];
    public CanvasGroup? canvasGroup;

    /// <summary>The small cards shown in the last run.</summary>
    public int ShownCount { get; private set; }

    public IEnumerator Init(bool firstTimeEnterWarehouse)
    {
        anim ??= GetComponent<Animator>();
        if (anim is not null)
            anim.Enabled = false;
        yield return new WaitSeconds(0.3f);
        if (anim is not null)
            anim.Enabled = true;
        canvasGroup ??= GetComponent<CanvasGroup>();

        var helpers = HelperArcheTypesRef.Instance?.at.archetypes ?? [];
        var guns = GunArcheTypesRef.Instance?.at.archetypes ?? [];
        var skins = SkinArcheTypesRef.Instance?.at.archetypes ?? [];
        bool oldHelpers = IterationThree.config.oldHelpers;
        archeTypeList = [.. oldHelpers ? [] : helpers, .. guns, .. skins];

        int m = SavedKeys.Map_Fake.Get();
        if (!oldHelpers)
            SetAlreadyUnlockedArcheTypes(helpers, m, "helpers");
        SetAlreadyUnlockedArcheTypes(guns, m, "guns");
        SetAlreadyUnlockedArcheTypes(skins, m, "skins");

        // A pending gang war holds the level back: it is looked at again once the war is won.
        if (m != 0 && m % 5 == 0 && m / 5 >= HideoutKeys.Gangwar_FAKE.Get())
        {
            End();
            // Hiding its own object ends a routine run by the popup; the extra step lets it end cleanly.
            yield return null;
            yield break;
        }
        if (firstTimeEnterWarehouse)
            m = -1;
        else if (m == HideoutKeys.prevMapIndex.Get())
        {
            HideoutKeys.prevMapIndex.Set(m);
            End();
            // Hiding its own object ends a routine run by the popup; the extra step lets it end cleanly.
            yield return null;
            yield break;
        }

        newUnlockedItems = [];
        indexes = [];
        ShownCount = 0;
        int slot = 0;
        FullScreenUpgrade.ArcheType_Type? family = null;
        foreach (var archetype in archeTypeList)
        {
            if (archetype.archeTypeType != family)
            {
                family = archetype.archeTypeType;
                slot = 0;
            }
            int unlock = archetype.UnlockedAtLevel;
            bool isNew = m == (unlock == -1 ? -1 : unlock - 1);
            if (isNew)
            {
                if (m != -1)
                {
                    ShowCard(archetype);
                    isClosed = false;
                    ShownCount++;
                }
                newUnlockedItems.Add(archetype);
                indexes.Add(slot);
            }
            slot++;
        }
        if (ShownCount == 0 || !IterationThree.config.archeTypes)
        {
            Object.SetActive(false);
            isClosed = true;
        }
        HideoutKeys.prevMapIndex.Set(m);
        if (isClosed)
        {
            yield return null;
            yield break;
        }
        float shownFor = 0f;
        while (!isClosed)
        {
            if (shownFor > 1f && canvasGroup is { alpha: 0f })
            {
                Object.SetActive(false);
                yield return null;
                yield break;
            }
            shownFor += Time.Delta;
            yield return null;
        }
    }

    private void End()
    {
        newUnlockedItems = [];
        indexes = [];
        isClosed = true;
        Object.SetActive(false);
    }

    private void ShowCard(ArcheType archetype)
    {
        var card = itemTemplate?.Build() ?? new SceneObject("Item");
        var item = card.GetComponent<ItemRecievedPanelItem>() ?? card.Add(new ItemRecievedPanelItem());
        Scenes.Spawn(card, gridParent ?? Transform);
        card.Transform.LocalScale = System.Numerics.Vector3.One;
        item.CardBackgroundSwitcher?.Set((int)archetype.archeTypeType);
        if (item.nameText is not null)
            item.nameText.text = archetype.name;
        if (item.icon is not null)
            item.icon.sprite = archetype.icon;
    }

    /// <summary>Marks unlocked every still-locked slot whose unlock level the player has passed.</summary>
    public static void SetAlreadyUnlockedArcheTypes(List<ArcheType> archeList, int currentLevel, string key)
    {
        var saved = new SaveKey<string>("AC_" + key + "_available", "");
        var entries = CardSlots.Split(saved.Get());
        for (int i = 0; i < archeList.Count && i < entries.Length; i++)
            if (entries[i] == "0" && archeList[i].UnlockedAtLevel <= currentLevel)
                entries[i] = "1";
        saved.Set(CardSlots.Join(entries));
    }

    public void Close()
    {
        anim?.SetTrigger("Hide");
        isClosed = true;
    }
}
