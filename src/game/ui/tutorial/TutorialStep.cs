namespace Quorvin.Ui;

/// <summary>The steps of the tutorial, as the profile counts them.</summary>
public static class TutorialStep
{
    public const int Lever = 0;
    public const int GrabButton = 1;

    /// <summary>The first egg is to be caught, waited for and opened.</summary>
    public const int FirstEgg = 2;
    public const int SecondEggInMachine = 4;

    /// <summary>The second egg is to be caught and hurried with coins.</summary>
    public const int SecondEgg = 5;
}
