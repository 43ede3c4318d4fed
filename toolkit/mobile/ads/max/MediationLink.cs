using Quarnel.Dravik.Sdks;

namespace Quarnel.Dravik.Ads.AppLovinMAX;

/// <summary>What the three units have in common in their dealings with the mediation service.</summary>
internal static class MediationLink
{
    /// <summary>Makes the unit follow every callback of its format, whichever ad-unit ID it is for.</summary>
    public static void Subscribe(BaseAd unit) => Sdk.Mediation.Reported += (format, what, detail) =>
    {
        if (format == unit.m_AdType)
            Deliver(unit, what, detail);
    };

    /// <summary>Shows a full-screen ad. When the service has none after all, the unit reports that and loads another.</summary>
    public static bool Show(BaseAd unit, string placementID, string flowError)
    {
        if (Sdk.Mediation.IsReady(unit.m_AdType, placementID))
        {
            Sdk.Mediation.Show(unit.m_AdType, placementID);
            return true;
        }
        Log.Error(flowError);
        unit.OnShowError("The ad is not ready");
        unit.Reload();
        return false;
    }

    private static void Deliver(BaseAd unit, MediationEvent what, string detail)
    {
        switch (what)
        {
            case MediationEvent.Loaded:
                unit.OnLoadSuccess();
                break;
            case MediationEvent.LoadFailed:
                unit.OnLoadError(detail);
                break;
            case MediationEvent.DisplayFailed:
                unit.OnShowError(detail);
                break;
            case MediationEvent.Hidden or MediationEvent.Collapsed:
                unit.OnHide();
                break;
            case MediationEvent.Clicked:
                unit.OnClick();
                break;
            case MediationEvent.RevenuePaid:
                unit.m_NetworkID = detail;
                unit.OnShow();
                break;
            case MediationEvent.RewardReceived:
                (unit as BaseRewardedAd)?.OnRewardSuccess();
                break;
        }
    }
}
