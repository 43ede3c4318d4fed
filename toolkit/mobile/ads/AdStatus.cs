namespace Quarnel.Dravik.Ads;

/// <summary>What has just happened to an ad unit.</summary>
public enum AdStatus { Show, ShowError, Hide, Click, LoadSuccess, LoadError }
