/*
 * Lists what a wait can be for, one kind to each value.
 */
namespace Varkhold.Engine;

enum WaitKind { Frame, EndOfFrame, PhysicsStep, GameTime, RealTime, Condition, Routine, Steps, Task }
