/*
 * Takes in a level's number, which LevelColorController watches as colorIndex and answers with a
 * second action that stores the palette entry for it.
 */
namespace Pelko.Levels;

/// <summary>The actions of the colour store.</summary>
public static class ColorReducer
{
    public enum ActionType
    {
        setActiveColor,
        SetColorByIndexNumber,
    }

    /// <summary>
    /// Only setActiveColor reads colorData, which must then be set; only SetColorByIndexNumber
    /// reads number.
    /// </summary>
    public sealed record Action(
        ActionType type,
        LevelColorController.ColorData? colorData = null,
        int number = 0
    );

    public static class ActionCreator
    {
        public static Action SetColorByIndex(int number) =>
            new(ActionType.SetColorByIndexNumber, number: number);

        public static Action setActiveColor(LevelColorController.ColorData colorData) =>
            new(ActionType.setActiveColor, colorData);
    }

    public sealed class Reducer : Reducer<ColorState, Action>
    {
        /// <summary>
        /// Changes the state in place and returns the same instance, so a change shows in its
        /// values, not in its reference.
        /// </summary>
        public override ColorState Reduce(ColorState state, Action action)
        {
            if (action.type == ActionType.SetColorByIndexNumber)
                state.colorIndex = action.number;
            else if (action.type == ActionType.setActiveColor)
                state.colorData = action.colorData!;
            return state;
        }
    }
}
