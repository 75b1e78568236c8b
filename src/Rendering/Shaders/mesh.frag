in vec3 crumbPosition;
in vec3 viewNormal;
in vec4 albedo;
in vec2 surface; // x: gloss, y: crumb
out vec4 result;

// The lamp hangs over the camera's left shoulder, so that every scene is lit alike however it is turned.
const vec3 toLight = normalize(vec3(-0.4, 0.27, -0.92));
const vec3 toEye = vec3(0, 0, -1);
const vec3 shade = vec3(0.66, 0.52, 0.62); // rosy, never grey
const vec3 light = vec3(1.07, 1.05, 1.02);

// The crumb's grain is sized for plates on the board, where a cell covers about a pixel. A cake drawn larger would
// show the cells as blocks, so where one grows past this many pixels it is taken finer by octaves, each blending
// into the next so that no seam shows where they change. Smooth surfaces skip it all, and the plates on the board
// take the one grain they always had.
const float crumbCellPixels = 1.5;

float crumbAt(vec3 position)
{
    vec3 cell = fract(floor(position) * 0.1031);
    cell += dot(cell, cell.zyx + 31.32);
    return fract((cell.x + cell.y) * cell.z);
}

float crumbNoise()
{
    // Measured before any branch: derivatives are only defined where neighbouring pixels run the same code.
    float cellsPerPixel = length(fwidth(crumbPosition)) * crumbCellPixels;
    if (surface.y <= 0.0)
        return 0.0;
    if (cellsPerPixel >= 1.0)
        return crumbAt(crumbPosition);

    float octave = -log2(cellsPerPixel);
    float scale = exp2(floor(octave));
    float blend = fract(octave);
    float grain = mix(crumbAt(crumbPosition * scale), crumbAt(crumbPosition * scale * 2.0), blend) - 0.5;
    // Two grains averaged are flatter than one; this keeps the crumb as rough between octaves as on them.
    return grain * inversesqrt(blend * blend + (1.0 - blend) * (1.0 - blend)) + 0.5;
}

float toThe32nd(float x)
{
    x *= x;
    x *= x;
    x *= x;
    x *= x;
    return x * x;
}

void main()
{
    vec3 normal = normalize(viewNormal);
    vec3 colour = albedo.rgb * (1.0 - 0.1 * surface.y * crumbNoise());
    colour *= mix(shade, light, dot(normal, toLight) * 0.5 + 0.5);

    float highlight = toThe32nd(max(dot(normal, normalize(toLight + toEye)), 0.0));
    float rim = 1.0 - max(dot(normal, toEye), 0.0);
    colour += surface.x * (0.6 * highlight + 0.18 * rim * rim * rim);
    result = vec4(min(colour, 1.0), 1) * clamp(albedo.a, 0.0, 1.0);
}
