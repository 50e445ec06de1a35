// The only full-window pass: the backdrop, the 3D picture's samples over it, and the 2D overlay on top.
in vec2 place;

uniform sampler2D overlay; // top row first
uniform vec4 glow;
uniform vec4 shade;
#ifdef SAMPLES
uniform sampler2DMS scene;
#endif

out vec4 pixel;

vec3 backdrop()
{
    vec2 offset = place - vec2(0.0, 0.15);
    float light = 1.0 / (1.0 + 0.9 * dot(offset, offset));
    // Noise of one level hides the bands of so gentle a gradient.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    return mix(shade.rgb, glow.rgb, light * light) + dither / 255.0;
}

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    vec3 color = backdrop();
#ifdef SAMPLES
    // Averaged as squares, which is nearly as light, so that thin bright edges keep their weight.
    vec3 sum = vec3(0.0);
    for (int i = 0; i < SAMPLES; i++)
    {
        vec4 model = texelFetch(scene, at, i);
        vec3 seen = model.rgb + (1.0 - model.a) * color;
        sum += seen * seen;
    }
    color = sqrt(sum / float(SAMPLES));
#endif
    vec4 top = texelFetch(overlay, ivec2(at.x, textureSize(overlay, 0).y - 1 - at.y), 0);
    pixel = vec4(top.rgb + (1.0 - top.a) * color, 1.0);
}
