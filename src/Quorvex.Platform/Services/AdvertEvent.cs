namespace Quorvex.Platform.Services;

/// <summary>Something that happened to an advert; <see cref="Message"/> carries the reason of a failure.</summary>
public readonly record struct AdvertEvent(AdvertFormat Format, AdvertEventKind Kind, string Message = "");
