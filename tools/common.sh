# Shared by ./run, ./test and ./playtest, which source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6 libgl1 libglx-mesa0 libgl1-mesa-dri
    libfontconfig1 fonts-dejavu-core fonts-wqy-microhei)
screenless_packages=(xvfb xauth xdotool)
test_packages=(ffmpeg) # the tests play a video on the promotion tile

# Installs those of the named Debian packages that are lacking. Does nothing on other systems.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() elevate=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing what is missing: ${missing[*]}" >&2
    ((EUID == 0)) || elevate=(sudo)
    "${elevate[@]}" apt-get update -qq >&2
    "${elevate[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and speaks only if that fails.
build() {
    command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: 'dotnet' was not found." >&2; return 1; }
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; return 1; }
}

# Prints where the named project's program is built.
built() {
    echo "$root/artifacts/bin/$1/release/$1.dll"
}

# Builds the named project with machine code made in advance, which starts sooner and stutters less, and prints where its
# program is. Where that compiler is not to be had, the ordinary build serves.
precompiled() {
    if dotnet publish "$root/$1" -c Release -v quiet -p:PublishReadyToRun=true >/dev/null 2>&1; then
        echo "$root/artifacts/publish/$2/release/$2.dll"
    else
        build "$1" && built "$2"
    fi
}

# Runs a command on a virtual screen that is large enough for a full-size window.
on_virtual_screen() {
    env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 1280x2304x24" "$@"
}
