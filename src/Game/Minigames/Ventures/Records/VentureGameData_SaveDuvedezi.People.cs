/*
 * Keeps how far the castle's conversations have come as flags, and turns some of them into step
 * numbers that scripts branch on. The methods that set a flag go through Change, so each one also
 * saves. Loading and resetting find the flags by reflection, so a new public bool with a setter
 * joins in without further code.
 */
namespace Venture;

public sealed partial class VentureGameData_SaveDuvedezi
{
    public bool DizUzarezPreConvo { get; set; }

    public bool DizUzarezPostConvo { get; set; }

    public bool DivirarUrodovoPreConvo { get; set; }

    public bool DivirarUrodovoPostConvo { get; set; }

    public bool DuvedeziConvoFirstTime { get; set; }

    public bool DuvedeziConvoSecondTime_AfterDroppedItemFound { get; set; }

    public bool DuvedeziDroppedItemFound { get; set; }

    public bool DuvedeziHighScoreReached { get; set; }

    public bool DuvedeziHighScoreRewardGiven { get; set; }

    /// <summary>
    /// The main story is the middle step: 0 before the joke, 1 until the story is complete, 2 until
    /// the item is given, then 3.
    /// </summary>
    public int GetDizUzarezConvoState() => StepsDone(DizUzarezPreConvo, MainStoryComplete, DizUzarezPostConvo);

    /// <summary>
    /// Runs from 0 to 5. A high score reached early waits its turn: with only the first talk and
    /// the high score done, the state is 1.
    /// </summary>
    public int GetDuvedeziConvoState() => StepsDone(
        DuvedeziConvoFirstTime,
        DuvedeziDroppedItemFound,
        DuvedeziConvoSecondTime_AfterDroppedItemFound,
        DuvedeziHighScoreReached,
        DuvedeziHighScoreRewardGiven);

    public void DizUzarezJokeTold() => Change(() => DizUzarezPreConvo = true);

    public void DizUzarezItemGiven() => Change(() => DizUzarezPostConvo = true);

    public void DivirarUrodovoWiseWordsTold() => Change(() => DivirarUrodovoPreConvo = true);

    public void DivirarUrodovoItemGiven() => Change(() => DivirarUrodovoPostConvo = true);

    public void DuvedeziFirstTimeTalk() => Change(() => DuvedeziConvoFirstTime = true);

    public void DuvedeziOnDroppedItemFound() => Change(() => DuvedeziDroppedItemFound = true);

    public void DuvedeziSecondTimeTalk() => Change(() => DuvedeziConvoSecondTime_AfterDroppedItemFound = true);

    public void DuvedeziOnHighScoreReached() => Change(() => DuvedeziHighScoreReached = true);

    public void DuvedeziOnHighScoreRewardGiven() => Change(() => DuvedeziHighScoreRewardGiven = true);

    /// <summary>
    /// Stops at the first step not done, so the order of the arguments matters: true, false, true
    /// gives 1, not 2.
    /// </summary>
    private static int StepsDone(params bool[] steps) => steps.TakeWhile(done => done).Count();
}
