
namespace Varkhold.Game.Menus;

/// <summary>Begins a new chain, once enough published dungeons belong to none.</summary>
public sealed class MyDungeonChainsGalleryItem_CreateNewDungeonChain : Component
{
    public static MyDungeonChainsGalleryItem_CreateNewDungeonChain? instance;

    public GenericDelegateButton createButton = null!;

    /// <summary>The last answer's word, kept between visits.</summary>
    public static bool enoughAvailableDungeons
    {
        get;
        set
        {
            field = value;
            if (instance != null) instance.createButton.alpha = value ? 1 : GenericDelegateButton.DimmedAlpha;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        enoughAvailableDungeons = enoughAvailableDungeons;
        createButton.SetOnClickDelegate(() =>
        {
            if (!enoughAvailableDungeons)
            {
                Controls_MyDungeons.ShowNotEnoughDungeons();
                return;
            }
            Controls_ManageDungeonChain.dungeonChainId = 0;
            Controls_ManageDungeonChain.dungeonChain = null;
            // Whatever was left unsaved of a new chain is offered again there.
            SceneInfo.GoToScene(SceneInfo.Scene.ManageDungeonChain);
        });
    }
}
