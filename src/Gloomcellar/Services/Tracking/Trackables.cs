using System.Globalization;
using KOB.Shop;
using KOB.Tamrel;

namespace KOB.Tracking;

/// <summary>The tutorial is done.</summary>
public sealed class TutorialDoneTrackable(TamrelConfig config) : ITrackable
{
    public AttributionEvent Event => new(Token, "tutorial done");

    public string Token => config.TutorialDoneToken;
}

/// <summary>A mission begins, counted from 1 through every New Game+.</summary>
public sealed class MissionStartedTrackable(TamrelConfig config, int missionNumber)
    : CountedTrackable(config.MissionStartedToken, "mission started", missionNumber);

/// <summary>A level reached. It shares the token of a mission's start; the game reports none.</summary>
public sealed class LevelAchievedTrackable(TamrelConfig config, int level)
    : CountedTrackable(config.MissionStartedToken, "level achieved", level);

/// <summary>A moment that carries one number, as its "value".</summary>
public abstract class CountedTrackable(string token, string name, int value) : ITrackable
{
    public const string PARAMETER_VALUE = "value";

    public AttributionEvent Event
    {
        get
        {
            var counted = new AttributionEvent(Token, name);
            counted.AddCallbackParameter(PARAMETER_VALUE, value.ToString(CultureInfo.InvariantCulture));
            return counted;
        }
    }

    public string Token => token;
}

/// <summary>A purchase for money: its price in its currency, the store's transaction and the mission it was made in.</summary>
public sealed class PurchaseTracking(TamrelConfig config, ProductInfo productInfo, string transactionID, int missionNumber)
    : ITrackable
{
    public const string PARAMETER_MISSION = "mission";

    public AttributionEvent Event
    {
        get
        {
            var purchase = new AttributionEvent(Token, "purchase");
            purchase.AddCallbackParameter(PARAMETER_MISSION, missionNumber.ToString(CultureInfo.InvariantCulture));
            purchase.SetRevenue(decimal.ToDouble(productInfo.Price), productInfo.CurrencyCode);
            purchase.SetTransactionId(transactionID);
            return purchase;
        }
    }

    public string Token => config.PurchaseToken;
}
