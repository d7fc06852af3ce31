namespace LumenCat.Game;

/// <summary>The lines of a trait list, for a panel to write.</summary>
public sealed record CatTraitLabels(
    Label textPatternAndColor,
    Label textEyes,
    Label textBirthdate,
    Label textBody,
    Label textEars,
    Label textTail,
    Label textEyebrow,
    Label textEyelash,
    Label textExtra);
