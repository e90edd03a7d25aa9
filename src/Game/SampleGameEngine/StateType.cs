/*
 * Names the phases that StateModel moves between, from NotStarted to an end.
 */
namespace SampleGameEngine;

public enum StateType
{
    NotStarted = 0,
    Playing = 1,
    Clear = 2,
    Fail = 3,
}
