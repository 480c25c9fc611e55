namespace Sanzhao.Windows;

/// <summary>The five tags of the system menu and their panes, on a map and in battle alike.</summary>
public sealed class SystemPanes : Component
{
    enum Tag { Save, Load, Settings, Collection, Exit }

    TabRow tags => Node.Find<TabRow>("Tags");
    SaveLoadPack_System saveLoadPack => Node.Find<SaveLoadPack_System>("MainBg/SavePack");
    SettingPack_System settingPack => Node.Find<SettingPack_System>("MainBg/SettingPack");
    CollectionPack_System collectionPack => Node.Find<CollectionPack_System>("MainBg/CollectionPack");
    ExitPack_System exitPack => Node.Find<ExitPack_System>("MainBg/ExitPack");

    /// <summary>The page of a window.</summary>
    public static Node Build() => new Node("Main")
    {
        new SystemPanes(),
        WindowParts.UnderTabs("MainBg").With(
            SaveLoadPack_System.Build(new SaveLoadPack_System()),
            SettingPack_System.Build(),
            CollectionPack_System.Build(),
            ExitPack_System.Build()),
        WindowParts.TabsOnTop("Tags", 180, "存档", "读档", "设置", "图鉴", "退出"),
    }.AsPage();

    public void Init()
    {
        tags.Clicked += index => OnClickTagBtn((Tag)index, isNeedSound: true);
        saveLoadPack.Init();
        settingPack.Init();
        exitPack.Init();
        collectionPack.Init();
    }

    /// <param name="offersSlots">Otherwise saving and loading are greyed, and the menu opens on the settings.</param>
    public void Open(bool offersSlots)
    {
        tags.Tabs[(int)Tag.Save].Interactable = tags.Tabs[(int)Tag.Load].Interactable = offersSlots;
        // The slots may have changed since the menu was closed, so the first tag is always chosen afresh.
        tags.Mark(TabRow.None);
        OnClickTagBtn(offersSlots ? Tag.Save : Tag.Settings, isNeedSound: false);
    }

    void OnClickTagBtn(Tag tag, bool isNeedSound)
    {
        if (!tags.TryChoose((int)tag, isNeedSound))
            return;
        saveLoadPack.Node.Visible = tag is Tag.Save or Tag.Load;
        settingPack.Node.Visible = tag == Tag.Settings;
        collectionPack.Node.Visible = tag == Tag.Collection;
        exitPack.Node.Visible = tag == Tag.Exit;
        if (tag is Tag.Save or Tag.Load)
            saveLoadPack.InitPanel(tag == Tag.Save ? SLMode.Save : SLMode.Load);
        else if (tag == Tag.Settings)
            settingPack.InitPanel();
        else if (tag == Tag.Collection)
            collectionPack.InitPanel();
    }
}
