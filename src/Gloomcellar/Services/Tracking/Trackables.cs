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
public sealed class MissionStartedTrackable(TamrelConfig config, int missionNumber) : ITrackable
{
    public const string PARAMETER_VALUE = "value";

    public AttributionEvent Event
    {
        get
        {
            var started = new AttributionEvent(Token, "mission started");
            started.AddCallbackParameter(PARAMETER_VALUE, missionNumber.ToString(CultureInfo.InvariantCulture));
            return started;
        }
    }

    public string Token => config.MissionStartedToken;
}

/// <summary>A level reached. It shares the token of a mission's start; the game reports none.</summary>
public sealed class LevelAchievedTrackable(TamrelConfig config, int level) : ITrackable
{
    public const string PARAMETER_VALUE = "value";

    public AttributionEvent Event
    {
        get
        {
            var achieved = new AttributionEvent(Token, "level achieved");
            achieved.AddCallbackParameter(PARAMETER_VALUE, level.ToString(CultureInfo.InvariantCulture));
            return achieved;
        }
    }

    public string Token => config.MissionStartedToken;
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
