namespace Quarnel.Demos;

/// <summary>The tutorial demo's first step.</summary>
public sealed class Step1 : RepeatableStep;
