/*
 * Runs the wardrobe: entering the trigger poses the hero, fixes the camera and fills one list of
 * cards per cosmetic type. The two preList dictionaries hold the selected item and its card for
 * each type, and are rebuilt from the catalogue's isEquipped flags by InitUI. A click changes the
 * flag, the card, the selection and the hero together through ButtonOnclick. Save then drops what
 * is not owned, frees the camera and writes both files. Started must have mapped the lists and
 * templates by type before InitUI can run.
 */
using Fernhollow.Game.Cameras;
using Fernhollow.Game.Player;
using Fernhollow.Game.World;
using FernhollowTeam.UI;
using static Fernhollow.Game.Cosmetics.CosmeticDataSO;

namespace Fernhollow.Game.Cosmetics;

/// <summary>The wardrobe, on its trigger volume in the hub. Anything can be tried on, but only what is owned is kept.</summary>
public sealed partial class CustomizeManager : Component
{
    private const float PoseYaw = -140;

    public CosmeticDataSO dataSO = CosmeticDataSO.Shared;
    public PlayerCosmeticDataSO playerCosmeticDataSO = PlayerCosmeticDataSO.Shared;
    public SceneObject studioUI = null!;

    /// <summary>Both in the order of <see cref="ListOrder"/>.</summary>
    public SceneObject[] contents = [];

    public Template[] buttonTemplate = [];

    public Dictionary<Rarity, Colour> rarityColor = new()
    {
        [Rarity.Common] = RarityColours.Common,
        [Rarity.Rare] = RarityColours.Rare,
        [Rarity.Epic] = RarityColours.Epic,
        [Rarity.Legendary] = RarityColours.Legendary,
    };

    public SceneObject mainGO = null!;
    public Label? coinLabel;
    public Label? ticketLabel;

    private readonly Dictionary<CosmeticType, SceneObject> content = [];
    private readonly Dictionary<CosmeticType, Template> btnTemplates = [];
    /// <summary>
    /// Null means that nothing is selected; the key itself must exist, as ButtonOnclick reads it by
    /// index.
    /// </summary>
    private readonly Dictionary<CosmeticType, CosmeticData?> preListCosmetic = [];
    private readonly Dictionary<CosmeticType, SceneObject?> preListButton = [];

    public static CosmeticType[] ListOrder => [CosmeticType.Hat, CosmeticType.Cloth, CosmeticType.Skin, CosmeticType.Trail];

    private static Vector3 PosePosition => new(-29, 1.5f, -14);

    private static Vector3 ViewPosition => new(-31, 2, -17);

    private static Quaternion ViewRotation => Turn.Euler(12, 51, 0);

    public void InitUI()
    {
        // Gives each type a key, and forgets cards that ResetListUI may have returned to the pool.
        Array.ForEach(ListOrder, type => Select(type, null, null));
        foreach (var item in dataSO.AllCosmetic)
        {
            // Cards are pooled, so everything that depends on the item is set again. Clicked is
            // assigned rather than added to, or a reused card would also act for its former item.
            var button = ObjectPool.Take(btnTemplates[item.type], parent: content[item.type]);
            button.Name = $"Btn{item.type}{Time.LocalNow:T}";
            button.Require<Picture>().Colour = rarityColor[item.rarity];
            button.Require<CosmeticButton>().InitUI(item);
            button.Require<Button>().Clicked = () => ButtonOnclick(item, button);
            if (item.isEquipped)
            {
                Select(item.type, item, button);
            }
        }
    }

    public void ResetListUI()
    {
        foreach (var list in contents)
        {
            // Counts down so that the remaining indexes stay valid if returning a card takes it
            // out of the list.
            for (int i = list.Children.Count - 1; i >= 0; i--)
            {
                ObjectPool.Return(list.Children[i]);
            }
        }
    }

    /// <summary>Tries an item on, or takes it off if it is on already.</summary>
    public void ButtonOnclick(CosmeticData? data, SceneObject? btn)
    {
        if (data is null || btn is null)
        {
            return;
        }

        // Read before Select overwrites it. The old item is switched off first, then the names
        // decide: with hat A on, clicking A leaves the head bare, while clicking B takes A off and
        // puts B on.
        var previous = preListCosmetic[data.type];
        previous?.isEquipped = false;
        preListButton[data.type]?.Require<CosmeticButton>().SetEquipped(false);

        bool isOn = data.isEquipped = previous?.name != data.name;
        btn.Require<CosmeticButton>().SetEquipped(isOn);
        Select(data.type, isOn ? data : null, isOn ? btn : null);
        Wear(data.type, isOn ? data : null);
    }

    /// <summary>Keeps the owned part of the selection, and closes the wardrobe.</summary>
    public void Save()
    {
        foreach (var (type, selected) in preListCosmetic)
        {
            // An item that was only tried on counts as none: its name is not recorded, its flag is
            // cleared and the hero takes it off. The selection itself is left alone, since InitUI
            // rebuilds it on the next visit.
            var kept = selected is { isUnlock: true } ? selected : null;
            playerCosmeticDataSO.ReturnPlayerDataPart(type)?.CosmeticName = kept?.name ?? "";
            if (kept is null)
            {
                selected?.isEquipped = false;
                Wear(type, null);
            }
        }

        studioUI.Active = false;
        GameManager.instance?.playerUI.Active = true;
        CameraController.Instance.mode = CameraController.CameraMode.Free;
        // Written after the loop, so that the worn names and the equipped flags on disk agree.
        SaveDataJson.Instance.SaveSOToJsonPlayer();
        SaveDataJson.Instance.SaveToJsonFileCosmetic();
    }

    public void UpdateUICoin(int balance) => UICoinCountTween.CountTo(coinLabel, balance);

    /// <summary>The new count is announced before it is stored, so it has to come from the argument.</summary>
    public void UpdateUITicket(int tickets)
    {
        if (ticketLabel.IsAlive())
        {
            ticketLabel.Text = $"{tickets}";
        }
    }

    protected override void Created()
    {
        OfferBoxes();
        UpdateUICoin(GameData.Instance.Coin);
    }

    protected override void Started()
    {
        // Position ties the scene's arrays to the types, so both need an entry for each type in
        // ListOrder: contents[2] holds the skins, for instance.
        foreach (var (index, type) in ListOrder.Index())
        {
            (content[type], btnTemplates[type]) = (contents[index], buttonTemplate[index]);
        }

        InitUI();
        UpdateUICoin(GameData.Instance.Coin);
        UpdateUITicket(GameData.Instance.Ticket);
        GameData.Instance.OnCoinChanged += UpdateUICoin;
        GameData.Instance.OnTicketChanged += UpdateUITicket;
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!other.IsHero)
        {
            return;
        }

        var hero = other.Require<PlayerController>();
        (hero.Position, hero.Rotation) = (PosePosition, Turn.Yaw(PoseYaw));
        hero.StopVelocity();
        studioUI.Active = true;
        GameManager.instance?.playerUI.Active = false;

        // Wait mode lasts until Save sets the camera back to Free.
        var camera = CameraController.Instance;
        (camera.mode, camera.Position, camera.Rotation) = (CameraController.CameraMode.Wait, ViewPosition, ViewRotation);
        OfferBoxes();
        // Emptied before filling, or each visit would add a second set of cards.
        ResetListUI();
        InitUI();

        // A launch that ended inside the wardrobe leaves a selection that the hero does not wear.
        foreach (var selected in preListCosmetic.Values.OfType<CosmeticData>())
        {
            Wear(selected.type, selected);
        }
    }

    private void Select(CosmeticType type, CosmeticData? item, SceneObject? button) =>
        (preListCosmetic[type], preListButton[type]) = (item, button);

    /// <summary>
    /// The default material only matters when a skin comes off.
    /// </summary>
    private void Wear(CosmeticType type, CosmeticData? item) =>
        CosmeticPlayer.Instance.ChangeModel(type, item, dataSO.defaultBearMat);
}
