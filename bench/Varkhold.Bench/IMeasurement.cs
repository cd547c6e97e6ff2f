namespace Varkhold.Bench;

/// <summary>Figures measured together in one run, such as a fight's frame time and what a frame allocates.</summary>
interface IMeasurement
{
    /// <summary>How many runs the median of each figure is taken over.</summary>
    int Runs => 5;

    /// <summary>Whether each run needs a new process, as a run of the whole game does: its state is static.</summary>
    bool OwnProcess => false;

    /// <summary>One run: each figure's name and value.</summary>
    IEnumerable<(string Name, double Value)> Measure();
}
