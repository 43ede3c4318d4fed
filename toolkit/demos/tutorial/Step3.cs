namespace Quarnel.Demos;

/// <summary>The tutorial demo's third step.</summary>
public sealed class Step3 : RepeatableStep;
