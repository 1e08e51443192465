namespace Gearloft.Game.Services.Ads;

/// <summary>How something that the player waited for has ended.</summary>
public enum eResult { None = -1, Failure, Success }
