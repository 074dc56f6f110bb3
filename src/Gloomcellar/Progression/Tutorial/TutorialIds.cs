namespace KOB.Tutorial;

/// <summary>The names that the tutorial's steps know the game's controls by.</summary>
public static class TutorialIds
{
    // The dungeon's HUD.
    public const string Menu = "button_menu";
    public const string Summon = "button_summon";
    public const string Shop = "button_shop";
    public const string ChestsHud = "button_chests_hud";
    public const string ChestQueue = "button_chest_queue";
    public const string MissionGoals = "button_mission_goals";
    public const string BaseMenu = "button_base_menu";
    public const string SpecialOffer = "button_special_offer";
    public const string AdBonus = "button_ad_bonus";
    public const string Premium = "button_premium";
    public const string PotionSwitch = "button_potion_switch";
    public const string SpellPrefix = "button_spell_";
    public const string MiniMapTreasury = "button_minimap_treasury";
    public const string Call = "button_call";
    public const string CallWave = "button_call_wave";
    public const string CallBoss = "button_call_boss";
    public const string Expand = "button_expand";

    // The side menu: an entry is "button_menu_" and its key without "menu_".
    public const string MenuEntryPrefix = "button_menu_";
    public const string MenuChests = "button_menu_chests";
    public const string CloseMenu = "button_close_menu";

    // Chests: a tile's action is "button_chest_action_" and the chest's type.
    public const string ChestActionPrefix = "button_chest_action_";
    public const string DeleteChest = "button_delete_chest";
    public const string VipInfo = "button_vip_info";
    public const string OpenWithKeys = "button_open_with_keys";
    public const string OpenWithDiamonds = "button_open_with_diamonds";
    public const string OpeningChest = "button_opening_chest";
    public const string OpeningTake = "button_opening_take";
    public const string OpeningReroll = "button_opening_reroll";
    public const string OpeningRerollPremium = "button_opening_reroll_premium";
    public const string CloseChests = "button_close_chests";
    public const string ToChests = "button_to_chests";
    public const string Later = "button_later";
    public const string ChestInDungeon = "chest_in_dungeon";
    public const string KeyDrop = "drop_key";

    // The shop: an item's buttons carry its id.
    public const string BuyPrefix = "button_buy_";
    public const string DiamondsPrefix = "button_diamonds_";
    public const string ShopTabPrefix = "button_shop_tab_";
    public const string BoosterInfo = "button_booster_info";
    public const string BoosterTake = "button_booster_take";
    public const string BoosterReroll = "button_booster_reroll";
    public const string CloseShop = "button_close_shop";

    // The close button of a view is "button_close_" and the view's type, unless the view names it.
    public const string ClosePrefix = "button_close_";

    // The deck.
    public const string CloseDeck = "button_close_deck";
    public const string DeckExpand = "button_deck_expand";
    public const string DeckSort = "button_deck_sort";
    public const string Recall = "button_recall";
    public const string FullCard = "button_full_card";
    public const string MinionItemPrefix = "button_minion_item_";
    public const string PotionItemPrefix = "button_potion_item_";
}
