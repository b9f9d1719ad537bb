/*
 * Selects how a GraphRequest is sent; requests default to Get.
 */
namespace Quorvex.Platform.Services;

public enum GraphMethod
{
    Get = 0,
    Post = 1,
}
