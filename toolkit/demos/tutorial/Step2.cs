namespace Quarnel.Demos;

/// <summary>The tutorial demo's second step.</summary>
public sealed class Step2 : RepeatableStep;
