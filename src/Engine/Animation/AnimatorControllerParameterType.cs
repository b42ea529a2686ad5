/*
 * Values of each kind are stored as floats; animators ignore mismatched access.
 */
namespace ZombieShawarma.Engine;

public enum AnimatorControllerParameterType { Trigger, Bool, Int, Float }
