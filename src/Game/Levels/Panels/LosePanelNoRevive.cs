using Vumo;

namespace Barrow.Game;

/// <summary>The lose panel whose only way on is to start again.</summary>
public sealed class LosePanelNoRevive() : LosePanelBase(CardName, VumoVideoStr.level_fail)
{
    public const string CardName = "UILevelFailed";
}
