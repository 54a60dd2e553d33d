namespace Fernhollow.Game.Cosmetics;

/// <summary>Shows any one item in a panel. Its children are the stands for a trail, a hat, clothes and a skin, in that order.</summary>
public sealed class CosmeticView : Component
{
    private static ReadOnlySpan<CosmeticType> Stands => [CosmeticType.Trail, CosmeticType.Hat, CosmeticType.Cloth, CosmeticType.Skin];

    /// <summary>A hat or clothes go on a stand's first child, a skin or a trail on the stand itself.</summary>
    public static void Dress(SceneObject stand, CosmeticDataSO.CosmeticData item) =>
        item.ShowOn((item.type is CosmeticType.Hat or CosmeticType.Cloth ? stand.Children[0] : stand).Require<MeshView>());

    public void Show(CosmeticDataSO.CosmeticData? item)
    {
        for (int i = 0; i < Stands.Length; i++)
        {
            var stand = Owner.Children[i];
            stand.Active = Stands[i] == item?.type;
            if (stand.Active)
            {
                Dress(stand, item!);
            }
        }
    }
}
