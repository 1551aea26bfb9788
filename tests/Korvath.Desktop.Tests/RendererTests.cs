/*
 * Runs the checks of Easel, each in a process of its own on a virtual display that the whole class
 * shares through its fixture. A check is passed by name on the command line and reports back only
 * by its exit code, with its transcript as the failure message. A new check in Easel runs here
 * only once it has a row of its own.
 */
using Korvath.Desktop.Tests.Fixtures;
using Korvath.Desktop.Tests.Programs;

namespace Korvath.Desktop.Tests;

public sealed class RendererTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [Theory]
    [InlineData(nameof(Easel.Ground_layers_in_one_plane_cover_each_other_by_order))]
    [InlineData(nameof(Easel.Transparent_things_blend_from_far_to_near))]
    [InlineData(nameof(Easel.A_caster_out_of_view_throws_a_tinted_shadow_into_it))]
    [InlineData(nameof(Easel.A_flashing_crowd_takes_no_more_calls_and_allocates_nothing))]
    [InlineData(nameof(Easel.A_thing_a_few_pixels_across_is_drawn_and_shadowed_by_its_plain_twin))]
    [InlineData(nameof(Easel.Meshes_that_are_no_longer_drawn_are_released))]
    [InlineData(nameof(Easel.Sprites_and_meshes_kept_ready_are_made_before_they_are_drawn_and_never_released))]
    [InlineData(nameof(Easel.An_icon_shows_its_mesh_inside_an_ink_outline))]
    [InlineData(nameof(Easel.Widgets_are_filled_masked_and_faded_from_back_to_front))]
    [InlineData(nameof(Easel.A_letter_stands_in_its_colour_inside_its_outline))]
    [InlineData(nameof(Easel.Particles_cover_or_add_to_what_lies_behind_until_they_die))]
    [InlineData(nameof(Easel.A_shader_that_does_not_compile_is_an_error_of_one_line))]
    public void On_a_real_context(string check)
    {
        // The first argument picks the program within the test assembly, the second the check that
        // it should run.
        using var easel = display.Run(typeof(Easel).Assembly, [nameof(Easel), check]);

        Assert.True(easel.WaitForExit() == 0, easel.Transcript);
    }
}
