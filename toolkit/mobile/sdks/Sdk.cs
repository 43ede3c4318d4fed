/*
 * Gives the toolkit one place to reach each service. A getter makes its local default on first
 * read and keeps it; a setter puts another implementation in its place. Set one before its first
 * use: subscriptions and state held by the earlier instance do not carry over.
 */
namespace Quarnel.Dravik.Sdks;

/// <summary>Where each outside service is plugged in. Only the network and the browser reach outside the process.</summary>
public static class Sdk
{
    public static IMediationSdk Mediation { get => field ??= new LocalMediation(); set; }
    public static IEngineAnalyticsSdk EngineAnalytics { get => field ??= new LocalEngineAnalytics(); set; }
    public static IFacebookSdk Facebook { get => field ??= new LocalFacebook(); set; }
    public static IGameAnalyticsSdk GameAnalytics { get => field ??= new LocalGameAnalytics(); set; }
    public static IFirebaseSdk Firebase { get => field ??= new LocalFirebase(); set; }
    public static IAdjustSdk Adjust { get => field ??= new LocalAdjust(); set; }
    public static IPhonePlugin Phone { get => field ??= new LocalPhone(); set; }
    public static INetwork Network { get => field ??= new SystemNetwork(); set; }
    public static IBrowser Browser { get => field ??= new SystemBrowser(); set; }
}
