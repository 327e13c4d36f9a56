namespace Zanvori.Engine.UI;

public enum FitMode
{
    Unconstrained,

    /// <summary>The size the content asks for (its layout group's or its text's).</summary>
    PreferredSize,
}
