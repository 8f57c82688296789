# Shared by ./play, ./test and ./playtest.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
ARTIFACTS=${ArtifactsPath:-$ROOT/artifacts}

# A name with a bar is one of two: newer Debian and Ubuntu renamed some libraries (t64), older ones have the first name alone.
# SDL plays through the PulseAudio client, which PipeWire's desktops serve too, or else through ALSA (where a PipeWire server
# runs, its own client library is there with it); xdg-open opens the web button's page.
GAME_PACKAGES=(fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3
  "libasound2t64|libasound2" libpulse0 xdg-utils)
# Openbox is a window manager that honours full-screen requests, as desktops do; the test X server has none of its own.
TEST_PACKAGES=(xvfb xauth xdotool imagemagick locales openbox)

# Prints whichever of a package's names the system's package lists know, else the last.
package_name() {
  local name
  for name in ${1//|/ }; do
    [[ $(apt-cache policy "$name" 2>/dev/null) == *"Candidate: "[0-9]* ]] && { echo "$name"; return; }
  done
  echo "$name"
}

# On Debian and Ubuntu, installs whichever of the packages are missing. Elsewhere the README says what is needed.
need_packages() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local missing=() package name sudo=() found
  for package in "$@"; do
    found=false
    for name in ${package//|/ }; do
      [[ $(dpkg-query -W -f='${db:Status-Status}' "$name" 2>/dev/null) == installed* ]] && found=true
    done
    $found || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)) && ! command -v sudo >/dev/null; then
    local names=()
    for package in "${missing[@]}"; do names+=("$(package_name "$package")"); done
    echo "Missing system packages: ${names[*]}. As root, run: apt-get install ${names[*]}" >&2
    exit 1
  fi

  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  local names=()
  for package in "${missing[@]}"; do names+=("$(package_name "$package")"); done
  echo "Installing missing system packages: ${names[*]}" >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${names[@]}" >&2
}

# Builds a project or the solution, and says nothing unless that fails. No build server is left running afterwards, and a
# second build of the same folder waits for the first instead of writing over its files.
build() {
  command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download" >&2; exit 1; }

  local log lock
  mkdir -p "$ARTIFACTS"
  if command -v flock >/dev/null; then
    exec {lock}>"$ARTIFACTS/.build-lock"
    if ! flock --nonblock "$lock"; then
      echo "Another build of the game is under way here: waiting for it to finish." >&2
      flock "$lock"
    fi
  fi

  log=$(dotnet build "$ROOT/$1" --configuration Release --disable-build-servers --verbosity quiet \
    -consoleLoggerParameters:NoSummary 2>&1) || { echo "$log" >&2; exit 1; }
  # The game that follows must not hold the lock while it plays.
  [[ -z ${lock:-} ]] || exec {lock}>&-
}
