namespace Quarnel.Demos;

/// <summary>The tutorial demo's steps, named as in its scene's event list.</summary>
public enum TutorialEvents { None, Step1, Step2, Step3 }
