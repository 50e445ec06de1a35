namespace Osvira.App.Viewer;

/// <summary>The pages of the bottom window.</summary>
public enum InfoMode { None = -1, Info, Systems, Settings, Search, QuizChoice, Help, Language }
