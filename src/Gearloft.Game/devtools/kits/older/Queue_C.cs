/*
 * Makes the newer queue available under the older namespace, unchanged.
 */
namespace OldMirvane.DataStructure;

public class Queue_C<T> : Mirvane.DataStructure.Queue_C<T>;
