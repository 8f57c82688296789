# Shared by ./play, ./test and ./playtest.

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
ARTIFACTS=${ArtifactsPath:-$ROOT/artifacts}

GAME_PACKAGES=(fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3)
TEST_PACKAGES=(xvfb xauth xdotool imagemagick)

# On Debian and Ubuntu, installs whichever of the packages are missing. Elsewhere the README says what is needed.
need_packages() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0

  local missing=() package sudo=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  if ((EUID != 0)) && ! command -v sudo >/dev/null; then
    echo "Missing system packages: ${missing[*]}. As root, run: apt-get install ${missing[*]}" >&2
    exit 1
  fi

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds a project or the solution, and says nothing unless that fails.
build() {
  command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download" >&2; exit 1; }

  local log
  log=$(dotnet build "$ROOT/$1" --configuration Release --verbosity quiet -consoleLoggerParameters:NoSummary 2>&1) ||
    { echo "$log" >&2; exit 1; }
}
