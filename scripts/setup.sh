# Sourced by play.sh, test.sh and tools.sh, from the root of the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Fonts, and the libraries that the window, OpenGL and sound are loaded from.
GAME_PACKAGES=(
  fonts-mplus fonts-noto-core fonts-noto-cjk libfontconfig1
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  libgl1 libgl1-mesa-dri libasound2
)

# A screen, a window manager, and a hand on the mouse for the tests of the real window.
TEST_PACKAGES=(xvfb openbox xdotool)

is_installed() {
  # Newer releases have some libraries under a name that ends in t64.
  dpkg-query -W -f='${Status}\n' "$1" "$1t64" 2>/dev/null | grep 'install ok installed' >/dev/null
}

# Installs those of the given Debian packages that are missing. Where it can't, it lists them and carries on.
install_packages() {
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    [ "$(uname)" != Linux ] || echo "Tenon needs your system's equivalents of these Debian packages: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    (set +o pipefail; is_installed "$package") || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  echo "Installing system packages: ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install them. Please install these yourself: ${missing[*]}" >&2
}

# Builds a project or the solution in Release, and shows the compiler's output only if that fails.
build() {
  quiet_dotnet build "$1"
}

# Builds a project into a folder as machine code, so that it neither starts slowly nor stutters the first time it does something.
build_ahead() {
  quiet_dotnet publish "$1" -o "$2" --use-current-runtime --no-self-contained -p:PublishReadyToRun=true -p:CarryResources=false
}

quiet_dotnet() {
  if ! command -v dotnet >/dev/null; then
    echo "Tenon needs the .NET 10 SDK, and there is no dotnet on the PATH." >&2
    exit 1
  fi

  local output
  if ! output=$(dotnet "$@" -c Release -v quiet 2>&1); then
    echo "$output" >&2
    return 1
  fi
}
