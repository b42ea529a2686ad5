namespace ZombieShawarma.Game;

/// <summary>One store item: its level picture, the price of its next step, and the purchase it
/// puts behind the store's confirm button. The boss entry (`zombie`) only shows its tip.</summary>
public class UIStroeButton : Component
{
    public const string FullLevelText = "已满级";

    public enum ItemMaxLevel { One = 0, Two = 1, Three = 2 }

    public Equipment_Name itemName;
    public Template? vfx;
    public ItemMaxLevel itemMaxLevel;
    public System_ArchiveData_StoreData? system_ArchiveData_StoreData;
    public Text? texe_Coin;
    public GameObject[] levelImage = Array.Empty<GameObject>();
    public UIStore? uiStore;
    public bool isFullLevel;
    public bool isEnter;
    public GameObject? image_FullLevel;
    public GameObject? image_level_1;
    public GameObject? image_level_2;

    bool IsBoss => itemName == Equipment_Name.zombie;

    System_ArchiveData_StoreData Save => system_ArchiveData_StoreData ?? System_ArchiveData_StoreData.Instance!;

    protected override void Awake()
    {
        if (IsBoss || transform.childCount == 0) return;
        var tag = transform.GetChild(0);
        if (tag.childCount > 0) texe_Coin = tag.GetChild(0).gameObject.GetComponent<Text>();
    }

    protected override void Start()
    {
        if (IsBoss) return;
        system_ArchiveData_StoreData = System_ArchiveData_StoreData.Instance;
        var row = Row();
        if (row is null) return;
        if (row.isPurchased) AcitveObject();
        ChangText();
        Log.Info(row.itemLevel.ToString());
    }

    StroeItemData? Row() => Save.GetData_StroeItemData(itemName);

    public void ChildClick()
    {
        andoird_click();
        Audio_Manager.Instance?.play_solo_vxf_audio(CosmeticRandom.Range(0, 2) == 1 ? "talk1" : "talk2");
    }

    public void andoird_click()
    {
        Log.Info("zombie");
        if (uiStore is null) return;
        if (IsBoss)
        {
            uiStore.object_Describe?.SetActive(false);
            uiStore.tip_text_gameobject?.SetActive(true);
            if (uiStore.tip_text is not null)
                uiStore.tip_text.text = uiStore.unlock_zombieking ? UIStore.UnlockedTip : UIStore.LockedTip;
            uiStore.costCoin = "";
            return;
        }
        uiStore.tip_text_gameobject?.SetActive(false);
        uiStore.object_Describe?.SetActive(true);
        Updaye_Describe();
        uiStore.shop_event = shop_action;
    }

    /// <summary>The confirm button's action while this item is selected.</summary>
    public void shop_action()
    {
        if (isFullLevel) return;
        if (Save.PurchaseShopItem(itemName))
        {
            AcitveObject();
            ChangText();
            Updaye_Describe();
            uiStore?.update_zombie_clock();
            uiStore?.RefreshCoin();
            Audio_Manager.Instance?.play_vxf_aduio("get");
            uiStore?.bought?.Invoke();
        }
        else
        {
            Audio_Manager.Instance?.play_vxf_aduio("miss");
            // The sound alone is lost on a muted machine: the store shows the refusal too.
            uiStore?.refused?.Invoke();
        }
    }

    /// <summary>Marks the item fully upgraded once its stage reaches the item's last one; never clears it.</summary>
    public void AcitveObject()
    {
        var row = Row();
        if (row is not null && row.itemLevel >= (int)itemMaxLevel + 1) isFullLevel = true;
    }

    public void ChangText()
    {
        var row = Row();
        if (row is null) return;
        if (row.isPurchased)
        {
            switch (row.itemLevel)
            {
                case 0:
                    SetPrice(row.levelPrice_2);
                    ChangImage(5);
                    break;
                case 1 when isFullLevel:
                    SetFull(colour: true);
                    ChangImage(0);
                    break;
                case 1:
                    SetPrice(SecondStepPrice(row));
                    Log.Info(row.levelPrice_3 != 0 ? "levelPrice_3" : "levelPrice_2");
                    ChangImage(0);
                    break;
                case 2:
                case 3:
                    SetFull(colour: true);
                    ChangImage(1);
                    break;
            }
        }
        else
        {
            switch (row.itemLevel)
            {
                case 0:
                    SetPrice(row.unLockPrice);
                    ChangImage(5);
                    break;
                case 1 when isFullLevel:
                    SetFull(colour: false);
                    ChangImage(0);
                    break;
                case 1:
                    SetPrice(row.unLockPrice);
                    ChangImage(0);
                    break;
            }
        }
    }

    void SetPrice(int price)
    {
        if (texe_Coin is not null) texe_Coin.text = StorePrice.Format(price);
    }

    void SetFull(bool colour)
    {
        if (texe_Coin is null) return;
        texe_Coin.text = FullLevelText;
        if (colour && uiStore is not null) texe_Coin.color = uiStore.max_color;
    }

    /// <summary>Shows level picture <paramref name="number"/> (an index outside the pictures keeps them
    /// as they are); the effect marks reaching the last picture, but never at the scene's first update.</summary>
    public void ChangImage(int number)
    {
        if (number >= 0 && number < levelImage.Length)
        {
            foreach (var picture in levelImage) picture.SetActive(false);
            levelImage[number].SetActive(true);
            image_level_1?.SetActive(false);
        }
        if (isEnter && number == levelImage.Length - 1 && vfx is not null) Instantiate(vfx, transform);
        isEnter = true;
    }

    public void Updaye_Describe()
    {
        if (uiStore is null) return;
        uiStore.max_btn?.SetActive(false);
        var row = Row();
        if (row is null) return;
        if (!row.isPurchased)
        {
            if (row.itemLevel != 0) return;
            uiStore.Update_Describe(row.describe_1);
            uiStore.costCoin = StorePrice.Format(row.unLockPrice);
            return;
        }
        switch (row.itemLevel)
        {
            case 0:
                uiStore.Update_Describe(row.describe_1);
                uiStore.costCoin = StorePrice.Format(row.levelPrice_2);
                break;
            case 1:
                uiStore.Update_Describe(row.describe_2);
                // Show the price the purchase will charge, so the label never promises another one.
                uiStore.costCoin = StorePrice.Format(isFullLevel ? row.unLockPrice : SecondStepPrice(row));
                break;
            case 2:
                uiStore.Update_Describe(row.describe_3);
                uiStore.costCoin = StorePrice.Format(itemName is Equipment_Name.Orvel or Equipment_Name.豌豆槽
                    ? row.levelPrice_3 : row.levelPrice_2);
                break;
        }
        if (!isFullLevel) return;
        // Nothing is left to buy: the mark replaces the price.
        uiStore.costCoin = "";
        uiStore.max_btn?.SetActive(true);
    }

    /// <summary>The price of the step from stage 1 to stage 2: the third price when there is one.</summary>
    static int SecondStepPrice(StroeItemData row) => row.levelPrice_3 != 0 ? row.levelPrice_3 : row.levelPrice_2;

    public void ShowDescribe() { }

    public void CloseDescribe() { }
}
