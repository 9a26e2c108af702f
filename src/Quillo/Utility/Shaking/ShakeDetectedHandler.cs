/*
 * Handler without arguments, which ShakeDetector calls once per detected shake.
 */
namespace Quillo.Utility;

public delegate void ShakeDetectedHandler();
