using System.Numerics;
using Quilvane.Engine.Resources;
using Quilvane.Game.Growth.Skins;

namespace Quilvane.Tools.Checks;

/// <summary>Every skin has its name, its pictures and a price that can be read, and the Bearer can wear it.</summary>
public sealed class SkinCheck : IContentCheck
{
    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var hub = game.Hub;
        foreach (var slot in new[] { hub.skin_helmet, hub.skin_costume, hub.skin_back, hub.skin_effect })
        {
            // Backwards, to leave the first one on.
            foreach (var skin in slot.skin.Reverse())
            {
                var (currency, price, _) = slot.RowOf(skin);
                if (currency == Cost_Type.sp || !BigInteger.TryParse(price, out var amount) || (amount <= 0 && skin.num > 0))
                {
                    yield return $"{slot.st} {skin.num} costs \"{price}\" {currency}";
                    continue;
                }

                Assets.Sprite(PriceIcon.Of(skin));
                skin.Select();
                slot.Equip_Change();
            }
        }
    }
}
